/*
 * Checks which program starts and arguments come out of a request to speak. Tests with a process
 * give SpeechCommand the script of SpeechStandIn, wait until the script has logged its start, and
 * then compare the logged arguments. The Windows and voice-choosing tests call SpeechCommandLine
 * directly and start nothing.
 */
using PaperDoll.Engine.Desktop.Speech;

namespace PaperDoll.Desktop.Tests.Access;

/// <summary>The desktop's voice through a stand-in for its speech program: what the program is started with.</summary>
public class SpeechCommandTests
{
    [Fact]
    public void Speech_dispatcher_is_given_the_words_as_one_argument_in_the_language_and_stopping_cancels()
    {
        using var standIn = new SpeechStandIn();
        using (var speech = new SpeechCommand(SpeechVoice.SpeechDispatcher, standIn.Program))
        {
            speech.Speak("Tops, locked, 12 of 24", "en");
            // Each call starts a process of its own, so waiting here keeps the log in the order of
            // the calls and lets the script write before the next call can stop it.
            standIn.WaitForStarts(1);
            speech.Speak("Oberteile, gesperrt, 12 von 24", "de");
            standIn.WaitForStarts(2);
            speech.Cancel();
            standIn.WaitForStarts(3);
        }
        Assert.Equal(
            [["-C", "-l", "en", "--", "Tops, locked, 12 of 24"], ["-C", "-l", "de", "--", "Oberteile, gesperrt, 12 von 24"], ["-C"]],
            standIn.Starts().Select(s => s.Arguments));
    }

    [Fact]
    public void A_doll_s_name_of_any_characters_is_only_ever_words_never_a_command()
    {
        using var standIn = new SpeechStandIn();
        // The name below holds commands that would create this file if a shell ever interpreted
        // it, so its absence shows the words stayed words.
        var planted = Path.Combine(standIn.Folder, "planted");
        var name = $"$(touch {planted}); `touch {planted}` | & > ' \" * -rf \\ \n";
        using (var speech = new SpeechCommand(SpeechVoice.SpeechDispatcher, standIn.Program))
        {
            speech.Speak(name, "en");
            standIn.WaitForStarts(1);
        }
        // Index 4 is the text, after -C, -l, the language and "--". It must match to the last
        // character, line break included.
        Assert.Equal(name, standIn.Starts()[0].Arguments[4]);
        Assert.False(File.Exists(planted));
    }

    [Fact]
    public void A_voice_that_speaks_until_stopped_is_stopped_by_the_next_words()
    {
        using var standIn = new SpeechStandIn(speaksUntilStopped: true);
        using (var speech = new SpeechCommand(SpeechVoice.MacSay, standIn.Program))
        {
            speech.Speak("New Doll", "en");
            // Two starts are awaited because the first only lists the voices; the second is the
            // one that speaks, and its process id is followed.
            var first = standIn.WaitForStarts(2)[1].Pid;
            speech.Speak("-Anna-, Edit", "en");
            standIn.WaitForStarts(3);
            // Stopping takes a moment, so the old process gets up to two seconds (100 times 20 ms)
            // to end.
            for (var k = 0; k < 100 && Running(first); k++) Thread.Sleep(20);
            Assert.False(Running(first), "the first words were still being said");
        }
        // the voices are asked for once, then each time the one that speaks the language; words starting
        // with a dash are not an option
        Assert.Equal([["-v", "?"], ["-v", "Alex", "New Doll"], ["-v", "Alex", " -Anna-, Edit"]], standIn.Starts().Select(s => s.Arguments));
    }

    /// <summary>
    /// A process that has ended but was not yet collected by its parent still has a /proc entry,
    /// marked as a zombie, and counts as no longer running.
    /// </summary>
    static bool Running(int pid) => File.Exists($"/proc/{pid}/status") && !File.ReadAllText($"/proc/{pid}/status").Contains("zombie");

    [Fact]
    public void Windows_speech_gets_its_words_and_language_as_data_beside_a_fixed_script()
    {
        // The quote in the text would end a PowerShell string if it were pasted into the script,
        // so the words must travel in an environment variable and appear in no argument.
        var start = SpeechCommandLine.Say(SpeechVoice.WindowsSpeech, "powershell.exe", "Anna'; Remove-Item C:\\ #", "fr");
        Assert.Equal("Anna'; Remove-Item C:\\ #", start.Environment[SpeechCommandLine.TextVariable]);
        Assert.Equal("fr", start.Environment[SpeechCommandLine.LanguageVariable]);
        Assert.DoesNotContain(start.ArgumentList, a => a.Contains("Anna", StringComparison.Ordinal));
        // .NET passes changed environment variables on only when the shell is not used to start
        // the process.
        Assert.False(start.UseShellExecute);
    }

    [Theory]
    [InlineData("de-DE", "Anna")]
    [InlineData("de", "Anna")]
    [InlineData("zh-TW", "Meijia")]
    [InlineData("zh-CN", "Tingting")]
    [InlineData("pt", "Joana")]
    [InlineData("th", null)]
    public void The_mac_voice_is_the_first_that_speaks_the_language(string language, string? voice)
    {
        // The listing writes en_US where the game asks with a dash. Two voices share de_DE and the
        // first, Anna, must win; "pt" without a region takes Joana, listed before Luciana; the two
        // Chinese voices are told apart by region alone, and "th" matches none.
        const string voices = """
            Alex                en_US    # Most people recognize me by my voice.
            Anna                de_DE    # Hallo, ich heiße Anna.
            Grandpa (German (Germany)) de_DE    # Hallo!
            Joana               pt_PT    # Olá, chamo-me Joana.
            Luciana             pt_BR    # Olá, o meu nome é a Luciana.
            Meijia              zh_TW    # 您好，我叫美佳。
            Tingting            zh_CN    # 你好，我叫婷婷。
            """;
        Assert.Equal(voice, SpeechCommandLine.MacVoiceFor(voices, language));
    }
}
