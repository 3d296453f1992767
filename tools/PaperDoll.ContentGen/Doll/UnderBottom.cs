/*
 * Picks the bottom piece; UnderwearArt draws Briefs through its default case.
 */
namespace PaperDoll.ContentGen.Doll;

public enum UnderBottom { Briefs, Bloomers, Shorts, Skirted, Ties, Ruffled }
