using System.Globalization;
using PaperDoll.Engine;

#nullable disable

/// <summary>
/// The tints a saved doll is shown in: skin by its body index, hair by its stored colour name (the decimal
/// index of a hair palette colour). Index 16 and numbers outside the palette take the deep red, as the
/// colour buttons have always stored; a name that is no number at all takes the first colour.
/// </summary>
static class SlotColours
{
    static readonly string[] Skin = ["#FFF7EF", "#FFF1E9", "#FDEDED", "#FAEAE2", "#EED5CD", "#E0BFB7", "#FFC6A5"];
    const string OtherSkin = "#FFD3BA";

    static readonly string[] Hair =
    [
        "#F6F6F6", "#98D9CE", "#9DC0F8", "#45485C", "#60554F", "#E2BD66", "#796757", "#C2D1E7", "#D8AD78",
        "#D49151", "#E8DECC", "#76623D", "#CDCDCD", "#81A7A3", "#343434", "#D76D81", null, "#CB7E82",
    ];
    const string OtherHair = "#8D3B33";

    public static Color SkinOf(int body) => Parse(body >= 0 && body < Skin.Length ? Skin[body] : OtherSkin);

    public static Color HairOf(string name)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var k)) return Parse(Hair[0]);
        return Parse(k >= 0 && k < Hair.Length && Hair[k] != null ? Hair[k] : OtherHair);
    }

    static Color Parse(string html) => Color.TryParseHtml(html, out var c) ? c : Color.White;
}
