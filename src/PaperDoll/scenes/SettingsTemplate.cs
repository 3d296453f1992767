/*
 * Builds the settings pop-over as a tree of scene objects and returns its root. Build makes the
 * frame and close button, then the tab strip, then a shared backing panel that holds five pages,
 * each filled from top to bottom by calls on its own SettingsPage. Tabs and pages are tied
 * together by name alone: the page words in Sections are repeated as the names given to the pages.
 * The controls' behaviour lives in the component types passed to the page calls.
 */
using System.Globalization;
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// The settings pop-over: a row of tabs (Language, Sound, Display, Accessibility, About) over one page at a time. Each page
/// is a <see cref="SettingsPage"/>; a new setting is one more call on its page below.
/// </summary>
static class SettingsTemplate
{
    public static readonly Vector2 Size = new(1120, 800);
    static readonly Vector2 PageSize = new(1040, 470);
    const float TabsY = 126, PagesY = -150;
    const float TabGap = 12;

    /// <summary>
    /// Array order is the left-to-right tab order. Each Page word must equal a page name used in
    /// Build, since the tab's object name is that word plus SettingsTabs.TabSuffix.
    /// </summary>
    static readonly (string Page, string Icon, string Key)[] Sections =
    [
        ("Language", "UI/icon_language", "settings_language"),
        ("Sound", "UI/icon_sound", "settings_tab_sound"),
        ("Display", "UI/icon_display", "settings_tab_display"),
        ("Access", "UI/icon_access", "access_tab"),
        ("About", "UI/icon_about", "settings_tab_about"),
    ];

    public static SceneObject Build()
    {
        var (root, panel) = PopoverTemplates.Popover("Setting", "UI/popup_settings", Size, "settings_title");
        PopoverTemplates.CloseButton(panel, Size).AddComponent<CloseSetUi>();
        Tabs(panel.Transform);
        // The backing is 20 units larger than a page each way, which leaves a 10-unit rim around
        // centred content.
        var pages = Ui.Rect(SettingsTabs.PagesName, panel.Transform, new Vector2(0, PagesY), PageSize + new Vector2(20, 20));
        Ui.Img(pages, "UI/panel_pink", sliced: true).RaycastTarget = false;

        var language = new SettingsPage(pages.Transform, "Language", PageSize);
        language.Space(18);
        // The text key drops the first two characters of the enum name and puts "lang_" before the
        // rest, so a new LanguageName needs a two-character prefix and a matching key.
        language.Choice<LanguageBtn>("Languages", Enum.GetValues<LanguageName>().Select(n => (n.ToString(), "lang_" + n.ToString()[2..])).ToList(), 5, new Vector2(186, 68));

        var sound = new SettingsPage(pages.Transform, "Sound", PageSize);
        sound.Switch<SoundSwitch>("SoundEffects", "settings_sound_effects");
        sound.Slider<SoundVolumeSlider>("SoundVolume", "settings_sound_volume");
        sound.Switch<MusicSwitch>("Music", "settings_music");
        sound.Slider<MusicVolumeSlider>("MusicVolume", "settings_music_volume");

        var display = new SettingsPage(pages.Transform, "Display", PageSize);
        display.Switch<FullScreenSwitch>("FullScreen", "settings_full_screen", "settings_full_screen_hint");

        var access = new SettingsPage(pages.Transform, "Access", PageSize);
        access.Switch<ReadAloudSwitch>("ReadAloud", "access_read_aloud", ReadAloudSwitch.HintKey);
        access.Choices<TextSizeChoice>("TextSize", "access_text_size", AccessSettings.TextSizes.Select(p => (p.ToString(CultureInfo.InvariantCulture), "access_size_" + p)).ToList(), new Vector2(120, 60));
        access.Switch<ReduceMotionSwitch>("ReduceMotion", "access_reduce_motion", ReduceMotionSwitch.HintKey);
        access.Line("Keys", "access_keys", 22, lines: 2);
        access.Line("Gamepad", "access_gamepad", 22, lines: 2);

        var about = new SettingsPage(pages.Transform, "About", PageSize);
        about.Space(24);
        about.Line("Version", "settings_version", 36).arguments = [AppVersion.Text];
        about.Space(24);
        about.Button<OpenFolderBtn>("DataFolderTitle", "settings_data_folder", "album_open_folder");
        // Caption receives the folder path itself, whereas the Line calls receive text keys.
        about.Caption("DataFolder", AppPlatform.DataFolder, 22);
        about.Space(24);
        about.Line("Credits", "settings_credits", 26);
        return root;
    }

    static void Tabs(Transform panel)
    {
        // With Size.X at 1120 this gives 1040, the same width as a page.
        var width = Size.X - 80;
        // the tabs share the strip's width, each a pictogram and its word
        var tabSize = new Vector2((width - (Sections.Length - 1) * TabGap) / Sections.Length, 84);
        var strip = Ui.Rect("Tabs", panel, new Vector2(0, TabsY), new Vector2(width, tabSize.Y));
        for (int i = 0; i < Sections.Length; i++)
        {
            var (page, icon, key) = Sections[i];
            // Offsets are centred on the strip: five tabs of (1040 - 48) / 5 = 198.4 sit 210.4
            // apart, so the first is at -420.8 and its left edge at -520, exactly the strip's
            // edge.
            var x = (i - (Sections.Length - 1) / 2f) * (tabSize.X + TabGap);
            var tab = Ui.Button(page + SettingsTabs.TabSuffix, strip.Transform, "UI/btn_wide_lavender", new Vector2(x, 0), tabSize, sliced: true);
            // The icon ends about 40 left of the tab's centre and the label box starts about 37
            // left, so they don't overlap.
            Ui.Picture("Icon", tab.Transform, icon, new Vector2(-tabSize.X / 2 + 38, 4), new Vector2(42, 42));
            // one line: a tab's word is drawn smaller rather than broken over two
            Ui.Label(tab.Transform, "Text", key, 28, new Vector2(22, 4), new Vector2(tabSize.X - 80, 60), Color.White).HorizontalOverflow = HorizontalWrapMode.Overflow;
        }
        // a keyboard or gamepad that opens the settings starts on the tabs
        strip.AddComponent<FocusStart>();
        // Attached once every tab exists but before Build creates the pages, so it can't find them
        // at this moment.
        strip.AddComponent<SettingsTabs>();
    }
}
