using System.Diagnostics;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// Finds the font files of the fallback chain: one Latin face (a rounded friendly sans when one is
/// installed), then faces for Chinese, Japanese, Korean and Thai. Uses fontconfig where it exists and
/// the usual system folders elsewhere.
/// </summary>
public static class FontLocator
{
    /// <summary>Friendly rounded faces first, then the common complete sans faces.</summary>
    public static readonly string[] LatinFamilies =
        ["M PLUS Rounded 1c", "Nunito", "Varela Round", "Quicksand", "Comfortaa", "DejaVu Sans", "Noto Sans", "Liberation Sans"];

    /// <summary>fontconfig language tags of the scripts our texts use beyond Latin and Cyrillic.</summary>
    public static readonly string[] FallbackLanguages = ["zh-cn", "zh-tw", "ja", "ko", "th"];

    public static IReadOnlyList<string> FindChain()
    {
        var chain = new List<string>();
        var latin = LatinFamilies.Select(FcFamily).FirstOrDefault(p => p != null)
                    ?? FcMatch("sans-serif", null, null);
        if (latin != null) chain.Add(latin);
        foreach (var lang in FallbackLanguages)
        {
            var file = FcMatch("sans-serif", null, lang);
            if (file != null && !chain.Contains(file)) chain.Add(file);
        }
        if (chain.Count == 0) chain.AddRange(KnownSystemFonts().Where(File.Exists));
        return chain;
    }

    // fc-match always answers with something; keep its answer only when the face really is the
    // family asked for, or really covers the language asked for.
    static string? FcFamily(string family) => FcMatch(family + ":weight=regular:slant=roman", family, null);

    static string? FcMatch(string pattern, string? family, string? lang)
    {
        if (lang != null) pattern += ":lang=" + lang;
        var output = Run("fc-match", pattern, "--format=%{file}\n%{family}\n%{lang}");
        if (output == null) return null;
        var parts = output.Split('\n');
        if (parts.Length < 3 || !Readable(parts[0].Trim())) return null;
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
