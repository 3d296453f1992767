using PaperDoll.ContentGen.Wardrobe;
using PaperDoll.Data;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// How the doll's layers stack, back to front, read from the game's own stacking table
/// (<see cref="DollStack"/>, compiled in from the game's sources), so the sheets and shop previews
/// stack an item as the game does. A layer is found by its key: a category's atlas key, a companion's
/// prefix, or the shadow.
/// </summary>
public static class LayerOrder
{
    static readonly Lazy<Dictionary<DollLayer, DollStackRow>> Rows = new(Match);

    static readonly Lazy<IReadOnlyList<DollLayer>> Order = new(() =>
        DollStack.DrawnBy(DollViews.All).Select(r => Rows.Value.First(p => p.Value == r).Key).ToArray());

    /// <summary>The layers some view of the game draws, back to front; a layer none draws is left out.</summary>
    public static IReadOnlyList<DollLayer> BackToFront => Order.Value;

    /// <summary>The layers whose picture takes this one off the doll in the game (a dress over trousers).</summary>
    public static IEnumerable<DollLayer> HiddenBy(DollLayer layer) =>
        Rows.Value.TryGetValue(layer, out var row) ? Rows.Value.Where(p => row.HiddenBy.Contains(p.Value.Key)).Select(p => p.Key) : [];

    /// <summary>Layers the game tints: hair with the hair colour, the arm layers with the skin colour.</summary>
    public static bool IsTinted(DollLayer layer) => Rows.Value.TryGetValue(layer, out var row) && row.Tint != DollTint.None;

    static Dictionary<DollLayer, DollStackRow> Match()
    {
        var keys = new Dictionary<string, DollLayer>(StringComparer.Ordinal) { ["shadow"] = DollLayer.Shadow };
        foreach (var cat in WardrobeCatalog.All)
        {
            keys[cat.AtlasKey] = cat.Layer;
            if (cat.Companion is { } c) keys[c.Prefix] = c.Layer;
        }
        var rows = new Dictionary<DollLayer, DollStackRow>();
        foreach (var row in DollStack.BackToFront)
        {
            if (!keys.TryGetValue(row.Key, out var layer))
                throw new InvalidOperationException($"the game stacks a doll layer \"{row.Key}\" that no category draws");
            rows[layer] = row;
        }
        return rows;
    }
}
