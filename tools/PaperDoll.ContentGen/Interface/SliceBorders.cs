namespace PaperDoll.ContentGen.Interface;

/// <summary>
/// Nine-slice borders of the interface sprites that stretch, in logical pixels (left, bottom, right, top),
/// written into sprites.json so every screen slices a panel the same way: stretched whole, a panel would
/// smear its rounded corners and soft shadow.
/// </summary>
public static class SliceBorders
{
    public static readonly IReadOnlyDictionary<string, int[]> ByName = new Dictionary<string, int[]>(StringComparer.Ordinal)
    {
        ["panel"] = [40, 44, 40, 36],
        ["panel_pink"] = [40, 44, 40, 36],
        ["popup_settings"] = [60, 40, 60, 150],
        ["popup_shop"] = [60, 40, 60, 150],
        ["popup_notice"] = [60, 40, 60, 150],
        ["name_field"] = [40, 40, 40, 40],
        ["btn_wide_pink"] = [48, 50, 48, 40],
        ["btn_wide_mint"] = [48, 50, 48, 40],
        ["btn_wide_lavender"] = [48, 50, 48, 40],
        ["slider_track"] = [18, 17, 18, 17],
        ["slider_fill"] = [18, 17, 18, 17],
        ["focus_ring"] = [36, 36, 36, 36],
    };

    public static int[]? For(UiSprite sprite) => sprite.Folder == "UI" && ByName.TryGetValue(sprite.Name, out var b) ? b : null;
}
