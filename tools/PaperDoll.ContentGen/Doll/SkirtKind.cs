/*
 * Names the silhouettes that SkirtArt.Draw chooses between; some share a branch.
 */
namespace PaperDoll.ContentGen.Doll;

public enum SkirtKind { ALine, Pleated, Tiered, Tutu, Pencil, Bubble, Ruffle, Scallop, Wrap, Mermaid, HighLow }
