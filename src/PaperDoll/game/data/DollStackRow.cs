namespace PaperDoll.Data;

/// <summary>
/// One picture layer of a doll. Its place in <see cref="DollStack.BackToFront"/> is its drawing order.
/// </summary>
/// <param name="Key">
/// The layer's name: its scene object on every doll, its field of the layer set where it has one, and
/// for a wardrobe layer the category key.
/// </param>
public sealed record DollStackRow(string Key)
{
    /// <summary>
    /// The save record's per-doll member holding the item this layer shows; a light, arm or bib layer
    /// reads its main layer's. Null for a layer with a fixed picture.
    /// </summary>
    public string? Reads { get; init; }

    /// <summary>The doll's colour the layer is tinted with.</summary>
    public DollTint Tint { get; init; }

    /// <summary>The views that put a picture on this layer; the others leave it as the template made it.</summary>
    public DollViews DrawnBy { get; init; } = DollViews.All;

    /// <summary>A picture the layer always shows (resource path), for a layer that reads no item.</summary>
    public string? Picture { get; init; }

    /// <summary>
    /// Layers whose worn item takes this one's picture off the doll while its item stays chosen (a dress
    /// over trousers): the record keeps the index, and the picture comes back when they are taken off.
    /// </summary>
    public string[] HiddenBy { get; init; } = [];
}
