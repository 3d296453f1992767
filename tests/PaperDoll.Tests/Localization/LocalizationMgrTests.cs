/*
 * Runs the language manager and its labels against a small table written in the constructor, so
 * the expected texts do not depend on the game's own table. Its three rows hold the special cases:
 * an empty French text, a key given twice and a French format with an unclosed brace.
 * LanguageState.Load fills the class-wide manager and leaves English current, and the tests then
 * switch language or system culture and compare GetString, the labels and the host's log. Disposal
 * brings the game's table back for the tests that follow.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Localization;

namespace PaperDoll.Tests.Localization;

/// <summary>Texts by key in the current language, the system language, the change notice and derived keys.</summary>
public sealed class LocalizationMgrTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so it holds the culture from before a test changes
    /// it.
    /// </summary>
    readonly LanguageState state = new();
    readonly TableResources resources;
    readonly HeadlessHost host;

    public LocalizationMgrTests()
    {
        // After the key come the texts for fields 1 to 13: English is first, French twelfth and
        // German last. The first "hello" has an empty French text, and only its repeat says
        // "Bonjour".
        var file = new TableFile()
            .Row("hello", "Hello", "Olá", "Привет", "Hola", "你好", "你好", "こんにちは", "안녕", "สวัสดี", "Xin chào", "Halo", "", "Hallo")
            .Row("greet", "Hi {0}!", "Oi {0}!", "", "", "", "", "", "", "", "", "", "Salut {0", "Hallo {0}!")
            .Row("hello", "Second hello", "", "", "", "", "", "", "", "", "", "", "Bonjour", "");
        resources = new TableResources(file.Bytes());
        host = LanguageState.Load(resources.Root);
    }

    public void Dispose()
    {
        // Loads the game's table again before the temporary folder is deleted.
        state.Dispose();
        resources.Dispose();
    }

    LocalizationText Label(string key)
    {
        var o = new SceneObject("Label", rect: true);
        o.RectTransform!.SizeDelta = new Vector2(400, 60);
        var text = o.AddComponent<LocalizationText>();
        text.keyString = key;
        return text;
    }

    [Fact]
    public void Labels_show_their_text_the_key_when_there_is_none_and_nothing_for_an_empty_text()
    {
        // The spaces around the key are ignored in the lookup: "  hello " finds "hello".
        Assert.Equal("Hello", Label("  hello ").Content);
        Assert.Equal("no.such.key", Label("no.such.key").Content);
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Message == "no.such.key 当前语言没有配置");

        LocalizationMgr.ChangeLanguage(LanguageName.c_french);
        var french = Label("hello");
        // An empty text counts as found, so the label draws nothing instead of its key. The
        // "Bonjour" of the repeated row does not fill the gap either.
        Assert.Equal("", LocalizationMgr.GetString("hello"));
        Assert.Equal("", french.Content);
    }

    [Fact]
    public void A_key_given_twice_keeps_its_first_text_and_says_so()
    {
        Assert.Equal("Hello", LocalizationMgr.GetString("hello"));
        Assert.Contains(host.Log.Lines, l => l.Message == "重复添加了语言key值-->key:hello,value:Second hello");
        // The load logs one line for each of the 13 languages.
        Assert.Equal(13, Enum.GetValues<LanguageName>().Count(n => host.Log.Contains("获取配置表语言类型" + n)));
    }

    [Fact]
    public void With_no_table_every_label_shows_its_key()
    {
        LocalizationMgr.Clear();
        Assert.False(LocalizationMgr.IsInit());
        Assert.Equal("hello", Label("hello").Content);
        // The manager itself answers null for an unknown key; showing the key in its place is the
        // label's doing.
        Assert.Null(LocalizationMgr.GetString("hello"));
    }

    [Fact]
    public void A_language_change_shows_on_screen_texts_only_once_they_refresh()
    {
        var label = Label("hello");
        LocalizationMgr.ChangeLanguage(LanguageName.c_japanese);
        // Text() joins the lines the label already holds, so the old English stays until something
        // makes the label look its key up again.
        Assert.Equal("Hello", label.Text());
        // Switching the object off and on is what makes the label look up its key.
        label.SceneObject.SetActive(false);
        label.SceneObject.SetActive(true);
        Assert.Equal("こんにちは", label.Text());
        Assert.Equal(LanguageName.c_japanese, LocalizationMgr.GetCurrentLanguageType());
    }

    [Theory]
    [InlineData("ja-JP", "c_japanese")]
    [InlineData("zh-CN", "c_chs")]
    [InlineData("zh", "c_chs")]
    [InlineData("zh-Hant-HK", "c_cht")]
    [InlineData("zh-TW", "c_cht")]
    [InlineData("th-TH", "c_thai")]
    [InlineData("pt-BR", "c_portuguese")]
    [InlineData("id-ID", "c_indonesia")]
    [InlineData("de-DE", "c_english")]
    [InlineData("he-IL", "c_french")]
    [InlineData("xx-YY", "c_english")]
    [InlineData("", "c_english")]
    public void The_system_language_picks_the_language(string culture, string expected)
    {
        // Starts away from English, so that an expected c_english must have been set by the check
        // and not left over from Load.
        LocalizationMgr.ChangeLanguage(LanguageName.c_french);
        AppPlatform.SystemCulture = culture;
        LocalizationMgr.CheckSystemLanguage(true);
        Assert.Equal(expected, LocalizationMgr.GetCurrentLanguageName());
        Assert.Contains(host.Log.Lines, l => l.Message == "检测到当前的系统语言是" + SystemLanguages.FromCultureName(culture));
    }

    [Fact]
    public void Labels_hear_of_a_new_system_language_only_when_it_changed_and_never_on_the_first_check()
    {
        var label = Label("hello");
        int notices = 0;
        LocalizationMgr.OnLocalLize.Add(Count);
        try
        {
            AppPlatform.SystemCulture = "ko-KR";
            LocalizationMgr.CheckSystemLanguage(true);
            // The first check (true) takes Korean over silently: no notice goes out, and the label
            // keeps its English lines.
            Assert.Equal((0, "Hello"), (notices, label.Text()));
            // The culture is the same as at the first check, so there is nothing to announce.
            LocalizationMgr.CheckSystemLanguage(false);
            Assert.Equal(0, notices);

            AppPlatform.SystemCulture = "ru-RU";
            LocalizationMgr.CheckSystemLanguage(false);
            // One notice for the one change, and the label has refreshed itself without being
            // switched off and on.
            Assert.Equal((1, "Привет"), (notices, label.Text()));
            Assert.Contains(host.Log.Lines, l => l.Message == "检测到需要动态切换语言c_russian");
        }
        finally
        {
            // The list of listeners is class-wide and would keep calling Count in later tests.
            LocalizationMgr.OnLocalLize.Remove(Count);
        }

        void Count() => notices++;
    }

    [Fact]
    public void Derived_keys_fill_each_language_and_a_bad_format_fails_only_its_own()
    {
        // The text of "greet" is the format and "Ann" its argument, language by language: "Hi
        // {0}!" gives "Hi Ann!".
        LocalizationMgr.DynamicAddKeyToAllLauguage("greet", "greet_ann", "Ann");
        Assert.Equal("Hi Ann!", LocalizationMgr.GetString("greet_ann"));
        LocalizationMgr.ChangeLanguage(LanguageName.c_german);
        Assert.Equal("Hallo Ann!", LocalizationMgr.GetString("greet_ann"));
        LocalizationMgr.ChangeLanguage(LanguageName.c_french);
        // "Salut {0" has no closing brace, so formatting fails and French gets no "greet_ann" at
        // all, while German above got its own.
        Assert.Null(LocalizationMgr.GetString("greet_ann"));
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Message == "动态添加多语言出错originalKey: greet,targetKey:greet_ann,targetvalue:Ann");

        LocalizationMgr.DynamicAddKeyToAllLauguage("greet", "greet_ann", "Bob");
        LocalizationMgr.ChangeLanguage(LanguageName.c_english);
        // The derived key already exists, so the second call with "Bob" is logged and "Ann" stays.
        Assert.Equal("Hi Ann!", LocalizationMgr.GetString("greet_ann"));
        Assert.Contains(host.Log.Lines, l => l.Message == "动态添加多语言:重复添加了语言key值-->key:greet_ann");

        LocalizationMgr.DynamicAddKeyToAllLauguage("missing", "derived", "x");
        // A source key that is in no language fails in each one separately, hence 13 errors from
        // one call.
        Assert.Equal(13, host.Log.Lines.Count(l => l.Message.StartsWith("动态添加多语言出错originalKey: missing", StringComparison.Ordinal)));
    }
}

/// <summary>
/// Shared by the label tests of this namespace. Wrapped lines are joined with nothing between them.
/// </summary>
static class LabelText
{
    /// <summary>What the label draws now, without looking its key up again.</summary>
    public static string Text(this LocalizationText label) => string.Concat(label.Lines.Select(l => l.Text));
}
