/*
 * Selects the eye drawing in EyeArt; Round uses the defaults throughout.
 */
namespace PaperDoll.ContentGen.Doll;

public enum EyeKind { Round, Sparkle, Happy, Wink, Sleepy, Heart, Cat, Teary, Droopy, Sharp, Dot, Starry, Lashy, Surprised, Content }
