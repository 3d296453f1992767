/*
 * Selects the outline in BrowArt.Shape, where Soft is the fallback.
 */
namespace PaperDoll.ContentGen.Doll;

public enum BrowKind { Soft, Straight, Thick, Angry, Worried, Round, Thin, Arched, Bold, Short, Wavy, Surprised, Sleepy, Split, Dotted, Feathered }
