namespace PaperDoll.Sharing;

/// <summary>
/// Everything a doll code carries: the item of every layer (in <see cref="SharedDoll.Layers"/> order), the
/// palette numbers of the front and back hair colours, and the doll's name (null: never named).
/// </summary>
public sealed record DollCode(int[] Items, int FrontHairColour, int BackHairColour, string? Name)
{
    /// <summary>How many layers a code of this version carries.</summary>
    public const int LayerCount = 21;

    /// <summary>Items are numbered 0 to 99, as the save file's arrays are 100 long.</summary>
    public const int ItemLimit = 100;

    public const int HairColours = 18;

    public bool SameAs(DollCode other) =>
        Items.AsSpan().SequenceEqual(other.Items) && FrontHairColour == other.FrontHairColour
        && BackHairColour == other.BackHairColour && Name == other.Name;
}
