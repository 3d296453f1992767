/*
 * Picks which repeated print Motif.Draw lays over a piece.
 */
namespace PaperDoll.ContentGen.Drawing;

public enum MotifKind { Dots, Stripes, Gingham, Flowers, Stars, Hearts, Plaid, Checks, Hoops }
