namespace PaperDoll.ContentGen.Doll;

/// <summary>A back-hair design: its kind, how far it falls and how wide it spreads at the ends.</summary>
public sealed record BackHairStyle(BackKind Kind, float Length = 520, float Spread = 0, bool Ties = true);
