/*
 * Selects the case in CheekArt.Draw; Plaster and Mole differ by side.
 */
namespace PaperDoll.ContentGen.Doll;

public enum CheekKind { Soft, Lines, Round, Freckles, Hearts, Stars, Sparkles, Plaster, Flowers, Swirls, Whiskers, Mole, Deep, Dots, Glow }
