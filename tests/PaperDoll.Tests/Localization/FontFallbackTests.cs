/*
 * Gives a headless host a text measurer that can draw only some scripts, then reads what labels
 * built afterwards show under Korean and Russian. LanguageState loads the game's table into
 * class-wide state and puts it back on disposal.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Localization;

namespace PaperDoll.Tests.Localization;

/// <summary>A desktop without fonts for a script shows English in its place, and says so once.</summary>
public sealed class FontFallbackTests : IDisposable
{
    readonly LanguageState state = new();

    public void Dispose() => state.Dispose();

    // fonts for Latin and Cyrillic only
    sealed class WesternFonts : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize) => new(text.Length * fontSize * 0.55f, fontSize * 1.2f);
        /// <summary>
        /// '…' (U+2026) lies above the U+0530 limit, so it is let in by name; Hangul lies above it
        /// too and is refused.
        /// </summary>
        public bool CanRender(string text) => text.All(c => c < '\u0530' || char.IsWhiteSpace(c) || c == '…');
    }

    static LocalizationText Label(string key)
    {
        var o = new SceneObject("Label", rect: true);
        var text = o.AddComponent<LocalizationText>();
        text.keyString = key;
        return text;
    }

    [Fact]
    public void Words_no_installed_font_can_draw_show_in_English_with_one_warning()
    {
        var host = LanguageState.Load(null);
        host.Loop.TextMeasurer = new WesternFonts();
        LocalizationMgr.ChangeLanguage(LanguageName.c_korean);
        Assert.Equal("Start", Label("start_button").Text());
        Assert.Equal("Loading…", Label("loading").Text());
        // Two labels have fallen back by now, yet a single warning names the language.
        Assert.Single(host.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("c_korean", StringComparison.Ordinal));

        LocalizationMgr.ChangeLanguage(LanguageName.c_russian);
        Assert.Equal("Начать", Label("start_button").Text());
    }
}
