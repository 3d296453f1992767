using System.Diagnostics;

namespace PaperDoll.Engine.Desktop.Speech;

/// <summary>
/// How each speech service is started: the program and its arguments as a list, never a command line a
/// shell reads, so a doll's name of any characters is only ever words to say.
/// </summary>
public static class SpeechCommandLine
{
    public const string TextVariable = "PAPERDOLL_SPEECH_TEXT", LanguageVariable = "PAPERDOLL_SPEECH_LANGUAGE";

    // The script is fixed; the words and the language reach it as environment variables, which PowerShell
    // never runs as code (its -Command joins every argument into the script it runs).
    const string WindowsScript =
        "Add-Type -AssemblyName System.Speech; $s = New-Object System.Speech.Synthesis.SpeechSynthesizer; " +
        "$l = $env:" + LanguageVariable + "; " +
        "$v = $s.GetInstalledVoices() | Where-Object { $_.Enabled -and ($_.VoiceInfo.Culture.Name -eq $l -or $_.VoiceInfo.Culture.TwoLetterISOLanguageName -eq $l.Split('-')[0]) } | Select-Object -First 1; " +
        "if ($v) { $s.SelectVoice($v.VoiceInfo.Name) }; $s.Speak($env:" + TextVariable + ")";

    /// <summary>What says <paramref name="text"/> in <paramref name="language"/>; <paramref name="macVoice"/> is the voice say should use, if one speaks it.</summary>
    public static ProcessStartInfo Say(SpeechVoice voice, string program, string text, string language, string? macVoice = null)
    {
        var start = Base(program);
        switch (voice)
        {
            case SpeechVoice.SpeechDispatcher:
                // -C first: what this or any earlier call was still saying stops
                foreach (var a in new[] { "-C", "-l", language, "--", text }) start.ArgumentList.Add(a);
                break;
            case SpeechVoice.MacSay:
                if (macVoice != null)
                {
                    start.ArgumentList.Add("-v");
                    start.ArgumentList.Add(macVoice);
                }
                // words that begin with a dash are still words, not an option
                start.ArgumentList.Add(text.StartsWith('-') ? " " + text : text);
                break;
            default:
                foreach (var a in new[] { "-NoProfile", "-NonInteractive", "-Command", WindowsScript }) start.ArgumentList.Add(a);
                start.Environment[TextVariable] = text;
                start.Environment[LanguageVariable] = language;
                break;
        }
        return start;
    }

    /// <summary>What stops the service's speech when no new words follow; null where stopping the program is enough.</summary>
    public static ProcessStartInfo? Stop(SpeechVoice voice, string program)
    {
        if (voice != SpeechVoice.SpeechDispatcher) return null;
        var start = Base(program);
        start.ArgumentList.Add("-C");
        return start;
    }

    /// <summary>What lists macOS's voices with their languages ("Anna   de_DE    # Hallo!").</summary>
    public static ProcessStartInfo MacVoices(string program)
    {
        var start = Base(program);
        start.ArgumentList.Add("-v");
        start.ArgumentList.Add("?");
        start.RedirectStandardOutput = true;
        return start;
    }

    /// <summary>The first voice of the list that speaks <paramref name="language"/> (its region first, then any of the language).</summary>
    public static string? MacVoiceFor(string voices, string language)
    {
        var wanted = language.Replace('-', '_');
        var primary = wanted.Split('_')[0];
        string? any = null;
        foreach (var line in voices.Split('\n'))
        {
            var head = line.Split('#')[0].TrimEnd();
            var cut = head.LastIndexOf(' ');
            if (cut <= 0) continue;
            var locale = head[(cut + 1)..];
            var name = head[..cut].Trim();
            if (name.Length == 0) continue;
            if (locale.Equals(wanted, StringComparison.OrdinalIgnoreCase)) return name;
            if (any == null && locale.Split('_')[0].Equals(primary, StringComparison.OrdinalIgnoreCase)) any = name;
        }
        return any;
    }

    static ProcessStartInfo Base(string program) => new(program)
    {
        UseShellExecute = false,
        CreateNoWindow = true,
        RedirectStandardInput = false,
    };
}
