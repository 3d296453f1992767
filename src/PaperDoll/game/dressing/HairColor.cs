using System.Globalization;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Dressing;


/// <summary>
/// A whole-hair colour swatch, named after its palette index; also the hair palette itself, which the
/// stored colour names (decimal palette indices) are read through.
/// </summary>
public class HairColor : ButtonHandler
{
    /// <summary>The colour every index outside the palette gives.</summary>
    const int OutsideIndex = 16;

    public static readonly Color[] Palette = Parse(
        "#F6F6F6", "#98D9CE", "#9DC0F8", "#45485C", "#60554F", "#E2BD66", "#796757", "#C2D1E7", "#D8AD78",
        "#D49151", "#E8DECC", "#76623D", "#CDCDCD", "#81A7A3", "#343434", "#D76D81", "#8D3B33", "#CB7E82");

    static readonly string[] Names = Enumerable.Range(0, Palette.Length).Select(k => k.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The colour name a save stores for palette index <paramref name="n"/> (its decimal number).</summary>
    public static string NameOf(int n) => (uint)n < (uint)Names.Length ? Names[n] : n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hair palette colour <paramref name="n"/>; any other index gives the palette's dark auburn.</summary>
    public static Color ByIndex(int n) => (uint)n < (uint)Palette.Length ? Palette[n] : Palette[OutsideIndex];

    /// <summary>
    /// The colour a stored colour name stands for. A name that is no decimal number (empty, a colour word)
    /// gives the palette's first colour rather than failing.
    /// </summary>
    public static Color ByName(string name) => TryIndex(name, out var n) ? ByIndex(n) : Palette[0];

    public static bool TryIndex(string name, out int n) =>
        int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out n);

    protected override void Clicked() => ClickColor();

    public void ClickColor()
    {
        if (!TryIndex(SceneObject.Name, out var n))
        {
            Log.Error($"hair colour button \"{SceneObject.Name}\" is not named after a palette index");
            return;
        }
        using var step = DollHistory.Change();
        Apply(GameManager.Instance, n);
    }

    /// <summary>Colours all the hair with palette colour <paramref name="n"/>, as the swatch does.</summary>
    public static void Apply(GameManager gm, int n)
    {
        gm.backhaircolorname = NameOf(n);
        gm.haircolorname = NameOf(n);
        DollLook.DressStage();
    }

    internal static Color[] Parse(params string[] html) =>
        html.Select(h => Color.TryParseHtml(h, out var c) ? c : throw new FormatException(h)).ToArray();
}
