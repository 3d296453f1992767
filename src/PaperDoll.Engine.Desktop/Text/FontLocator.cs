using System.Diagnostics;
using PaperDoll.Engine.Assets;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// Finds the font files of the fallback chain: one Latin face (the game's own rounded text face,
/// shipped in its resources' Fonts folder or installed, else a friendly sans), then faces for Chinese,
/// Japanese, Korean and Thai; and the rounded display face of titles and buttons. Uses fontconfig
/// where it exists and the usual system folders elsewhere.
/// </summary>
public static class FontLocator
{
    /// <summary>The game's own faces (SIL Open Font License), as the build ships them in Resources/Fonts.</summary>
    public const string FaceFamily = "Comfortaa", TextFaceFile = "Comfortaa-Regular.ttf", DisplayFaceFile = "Comfortaa-Bold.ttf";

    /// <summary>Friendly rounded faces first, then the common complete sans faces.</summary>
    public static readonly string[] LatinFamilies =
        [FaceFamily, "M PLUS Rounded 1c", "Nunito", "Varela Round", "Quicksand", "DejaVu Sans", "Noto Sans", "Liberation Sans"];

    /// <summary>fontconfig language tags of the scripts our texts use beyond Latin and Cyrillic.</summary>
    public static readonly string[] FallbackLanguages = ["zh-cn", "zh-tw", "ja", "ko", "th"];

    public static IReadOnlyList<string> FindChain()
    {
        // one fontconfig process for each script, all started at once: together they take what one takes
        var scripts = FallbackLanguages.Select(lang => Task.Run(() => FcMatch("sans-serif", null, lang))).ToArray();
        var chain = new List<string>();
        var latin = Shipped(TextFaceFile)
                    ?? LatinFamilies.Select(FcFamily).FirstOrDefault(p => p != null)
                    ?? FcMatch("sans-serif", null, null);
        if (latin != null) chain.Add(latin);
        foreach (var script in scripts)
        {
            var file = script.GetAwaiter().GetResult();
            if (file != null && !chain.Contains(file)) chain.Add(file);
        }
        if (chain.Count == 0) chain.AddRange(KnownSystemFonts().Where(File.Exists));
        return chain;
    }

    /// <summary>The display face: the shipped one, else the installed family in bold; null when neither is there.</summary>
    public static string? FindDisplay() =>
        Shipped(DisplayFaceFile) ?? FcMatch(FaceFamily + ":weight=bold:slant=roman", FaceFamily, null, bold: true);

    /// <summary>A face the build copied beside the game's resources, so it looks the same on every machine.</summary>
    public static string? Shipped(string file) => Shipped(ResourceStore.DiscoverRoot(), file);

    internal static string? Shipped(string resourceRoot, string file)
    {
        var path = Path.Combine(resourceRoot, "Fonts", file);
        return File.Exists(path) ? path : null;
    }

    // fc-match always answers with something; keep its answer only when the face really is the
    // family asked for, or really covers the language asked for.
    static string? FcFamily(string family) => FcMatch(family + ":weight=regular:slant=roman", family, null);

    static string? FcMatch(string pattern, string? family, string? lang, bool bold = false)
    {
        if (lang != null) pattern += ":lang=" + lang;
        var output = Run("fc-match", pattern, "--format=%{file}\n%{family}\n%{lang}\n%{weight}");
        if (output == null) return null;
        var parts = output.Split('\n');
        if (parts.Length < 4 || !Readable(parts[0].Trim())) return null;
        // fontconfig's bold is 200; a regular face offered in its place is no display face
        if (bold && !(int.TryParse(parts[3].Trim(), out var weight) && weight >= 180)) return null;
        if (family != null && !parts[1].Split(',').Contains(family, StringComparer.OrdinalIgnoreCase)) return null;
        if (lang != null && !parts[2].Split('|').Contains(lang, StringComparer.OrdinalIgnoreCase)) return null;
        return parts[0].Trim();
    }

    // The rasteriser reads TrueType and OpenType outlines, not Type 1 or bitmap faces.
    static bool Readable(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
        || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase);

    static string? Run(string tool, params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) info.ArgumentList.Add(a);
            using var p = Process.Start(info);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(5000)) { p.Kill(); return null; }
            return p.ExitCode == 0 ? output.Result : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // no fontconfig on this system
        }
    }

    static IEnumerable<string> KnownSystemFonts()
    {
        var win = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(win))
            foreach (var f in new[] { "segoeui.ttf", "msyh.ttc", "msjh.ttc", "YuGothR.ttc", "malgun.ttf", "LeelawUI.ttf", "tahoma.ttf" })
                yield return Path.Combine(win, f);
        yield return "/System/Library/Fonts/Helvetica.ttc";
        yield return "/System/Library/Fonts/PingFang.ttc";
        yield return "/System/Library/Fonts/AppleSDGothicNeo.ttc";
        yield return "/System/Library/Fonts/Supplemental/Thonburi.ttc";
        yield return "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    }
}
