using System.Numerics;
using PaperDoll.Engine;

/// <summary>
/// Nine-slice borders of the interface sprites that stretch (docs/ui-sprites.md). The resource folder
/// carries no borders for them, and a panel stretched whole smears its rounded corners and soft shadow
/// across the screen, so the screens slice them with these.
/// </summary>
static class SliceBorders
{
    // left, bottom, right, top, as the engine's sprites take them
    static readonly Dictionary<string, Vector4> Borders = new(StringComparer.Ordinal)
    {
        ["UI/panel"] = new(40, 44, 40, 36),
        ["UI/panel_pink"] = new(40, 44, 40, 36),
        ["UI/popup_settings"] = new(60, 40, 60, 150),
        ["UI/popup_shop"] = new(60, 40, 60, 150),
        ["UI/popup_notice"] = new(60, 40, 60, 150),
        ["UI/name_field"] = new(40, 40, 40, 40),
        ["UI/btn_wide_pink"] = new(48, 50, 48, 40),
        ["UI/btn_wide_mint"] = new(48, 50, 48, 40),
        ["UI/btn_wide_lavender"] = new(48, 50, 48, 40),
    };

    /// <summary>The sprite with its slice borders; a sprite that already has borders, or has none listed, as it is.</summary>
    public static Sprite? Apply(string path, Sprite? sprite)
    {
        if (sprite == null || sprite.Border != Vector4.Zero || !Borders.TryGetValue(path, out var border)) return sprite;
        return new Sprite(sprite.Name, sprite.Texture, sprite.TextureRegion, sprite.Size, sprite.TrimOffset, sprite.Pivot) { Border = border };
    }
}
