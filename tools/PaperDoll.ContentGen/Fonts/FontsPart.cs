using System.Diagnostics;
using PaperDoll.ContentGen.Texts;

namespace PaperDoll.ContentGen.Fonts;

/// <summary>
/// Ships the game's typefaces in Resources/Fonts, so a published game sets its texts the same on
/// every machine: the rounded Comfortaa in bold (titles, buttons, the banner) and regular (every
/// other text), found through fontconfig (Debian's fonts-comfortaa) or in the usual font folders,
/// with their licence, the SIL Open Font License. Chinese, Japanese, Korean and Thai keep the
/// system's faces. Without the faces the build goes on and the game uses the system's Latin face.
/// </summary>
public sealed class FontsPart : IContentPart
{
    public const string Folder = "Fonts", Family = "Comfortaa", Licence = "Comfortaa-OFL.txt";

    public static readonly (string File, string Style)[] Faces = [("Comfortaa-Bold.ttf", "Bold"), ("Comfortaa-Regular.ttf", "Regular")];

    public string Name => "fonts";

    public void Generate(ResourceWriter output)
    {
        foreach (var (file, style) in Faces)
        {
            var found = Find(file, style);
            if (found == null)
            {
                Console.WriteLine($"content: warning: the {Family} {style} face is not installed (Debian: fonts-comfortaa); the game will use the system's font");
                continue;
            }
            output.AddFile(Path.Combine(Folder, file), File.ReadAllBytes(found));
        }
        output.AddFile(Path.Combine(Folder, Licence), File.ReadAllBytes(ContentFolder.File(Path.Combine("fonts", Licence))));
    }

    static string? Find(string file, string style)
    {
        var matched = FcMatch($"{Family}:style={style}");
        if (matched != null && Path.GetFileName(matched).Equals(file, StringComparison.OrdinalIgnoreCase)) return matched;
        foreach (var dir in new[] { "/usr/share/fonts/truetype/comfortaa", "/usr/local/share/fonts", "/usr/share/fonts/TTF",
                     Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts"),
                     Environment.GetFolderPath(Environment.SpecialFolder.Fonts) })
        {
            if (dir.Length == 0) continue;
            var path = Path.Combine(dir, file);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    static string? FcMatch(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match", [pattern, "--format=%{file}"]) { RedirectStandardOutput = true, UseShellExecute = false };
            using var p = Process.Start(info);
            if (p == null) return null;
            var file = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(5000);
            return p.ExitCode == 0 && File.Exists(file) ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // no fontconfig here
        }
    }
}
