using System.Globalization;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Tools;

/// <summary>
/// Which back hair suits which bangs, as the content generator knows from how it drew them: twin-tail roots
/// want twin tails, pulled-up buns want buns, long side locks want hair at least as long behind them. The
/// table is a resource of lines "front item TAB back items, comma-separated"; without it every pair suits.
/// </summary>
public static class HairMatches
{
    public const string Resource = "Wardrobe/hairmatch";

    static Dictionary<int, HashSet<int>>? table;

    /// <summary>Whether back hair <paramref name="back"/> suits bangs <paramref name="front"/>.</summary>
    public static bool Suits(int front, int back)
    {
        table ??= Load();
        return !table.TryGetValue(front, out var backs) || backs.Contains(back);
    }

    static Dictionary<int, HashSet<int>> Load()
    {
        var asset = Resources.Load<TextAsset>(Resource);
        if (asset == null)
        {
            Log.Warning($"no {Resource}: the dice pairs any back hair with any bangs");
            return new();
        }
        return Parse(asset.Text);
    }

    public static Dictionary<int, HashSet<int>> Parse(string text)
    {
        var parsed = new Dictionary<int, HashSet<int>>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = line.Split('\t');
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var front)) continue;
            var backs = new HashSet<int>();
            foreach (var b in parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                if (int.TryParse(b, NumberStyles.Integer, CultureInfo.InvariantCulture, out var back)) backs.Add(back);
            parsed[front] = backs;
        }
        return parsed;
    }
}
