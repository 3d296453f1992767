/*
 * Lists the expressions MouthArt.Draw can paint, one switch case each.
 */
namespace PaperDoll.ContentGen.Doll;

public enum MouthKind { Smile, Open, Cat, SmallO, Tongue, Grin, Pout, Smirk, Surprised, Laugh, Wavy, Kiss, Fang, Flat, Cheeky, Sweat, Lipstick }
