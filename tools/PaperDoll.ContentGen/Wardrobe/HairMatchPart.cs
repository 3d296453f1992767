using System.Globalization;
using System.Text;
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Wardrobe.Categories;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Writes the table the dice pairs hair with ("Wardrobe/hairmatch"): a line per bangs item, its number, a tab
/// and the back-hair items that suit it, comma-separated. Items are numbered as the game numbers them, the
/// empty choice 0 first and the outfit sets' pieces after the buttons.
/// </summary>
public sealed class HairMatchPart : IContentPart
{
    public const string Resource = "Wardrobe/hairmatch";

    public string Name => "hair match";

    public void Generate(ResourceWriter output) => output.AddBytes(Resource, Encoding.UTF8.GetBytes(Table()));

    public static string Table()
    {
        var fronts = Styles<FrontHairStyle>(new FrontHairCategory());
        var backs = Styles<BackHairStyle>(new BackHairCategory());
        var text = new StringBuilder();
        for (var f = 0; f < fronts.Count; f++)
        {
            if (fronts[f] is not { } front) continue;
            var suits = Enumerable.Range(0, backs.Count).Where(b => backs[b] is { } back && HairMatch.Suits(front, back));
            text.Append(f.ToString(CultureInfo.InvariantCulture)).Append('\t')
                .Append(string.Join(",", suits.Select(b => b.ToString(CultureInfo.InvariantCulture)))).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Each item's design, by item number; null for the empty choice.</summary>
    public static List<T?> Styles<T>(WardrobeCategory category) where T : class =>
        category.All.Select(p => p.Style as T).ToList();
}
