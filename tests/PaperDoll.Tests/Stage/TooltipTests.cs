using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Localization;
using PaperDoll.Scenes;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

/// <summary>Buttons that show only a picture name themselves in a tooltip once the pointer rests on them.</summary>
public class TooltipTests
{
    [Theory]
    [InlineData(LanguageName.c_english, "Settings")]
    [InlineData(LanguageName.c_japanese, "設定")]
    [InlineData(LanguageName.c_russian, "Настройки")]
    public void A_resting_pointer_shows_the_buttons_name_after_half_a_second_in_the_current_language(LanguageName language, string words)
    {
        var before = LocalizationMgr.GetCurrentLanguageType();
        try
        {
            using var room = new DressingRoom(enter: false);
            LocalizationMgr.ChangeLanguage(language);
            var host = room.Host;
            var settings = room.Run.Find(SceneNames.Settings);
            var tooltip = room.Run.Find(SceneNames.Manager).GetComponent<Tooltip>()!;

            host.Loop.Input.SetPointer(host.ScreenCentre(settings), false);
            host.RunSeconds(0.3);
            Assert.Null(tooltip.Showing);
            host.RunSeconds(0.3);
            Assert.Same(settings, tooltip.Showing);
            var label = Label(host);
            Assert.Equal(words, label.Content);
            // on the screen, beside the button in its column at the left edge, and the name fits its pill at a size it can be read at
            var pill = label.Transform.Parent!.SceneObject.RectTransform!.WorldRect;
            Assert.True(pill.X > settings.RectTransform!.WorldRect.XMax, "the tooltip is not beside the button");
            Assert.True(pill.X >= 0 && pill.XMax <= 1920, "the tooltip leaves the screen");
            Assert.True(label.PreferredSize.X * label.DrawnFontSize / label.FontSize <= pill.Width, "the name runs past its pill");

            // moving off takes it down; coming back waits again
            host.Loop.Input.SetPointer(new Vector2(960, 540), false);
            host.Step();
            Assert.Null(tooltip.Showing);
            host.Loop.Input.SetPointer(host.ScreenCentre(settings), false);
            host.RunSeconds(0.2);
            Assert.Null(tooltip.Showing);
            host.RunSeconds(0.4);
            Assert.Same(settings, tooltip.Showing);
            // a press takes it down too
            host.Loop.Input.SetPointer(host.ScreenCentre(settings), true);
            host.Step();
            Assert.Null(tooltip.Showing);
        }
        finally { LocalizationMgr.ChangeLanguage(before); }
    }

    [Fact]
    public void Every_button_that_shows_only_a_picture_has_a_name_and_worded_ones_get_no_tooltip()
    {
        using var dolls = new SavedDolls().With([0]);
        using var room = new DressingRoom(dolls.Folder);
        // the pop-overs too, which are made when first opened
        room.Run.Ui.PreLoadWindow<SettingUI>();
        room.Run.Ui.PreLoadWindow<ShopUI>();
        room.Run.Ui.PreLoadWindow<UnfinisheUI>();
        var unnamed = room.Host.Scene.Roots.SelectMany(r => r.GetComponentsInChildren<Button>(includeInactive: true))
            .Select(b => b.SceneObject)
            // the wardrobe's items, the hair swatches and the dolls on the cards show what they are; the
            // settings' switches sit in rows that say theirs
            .Where(b => b.GetComponent<Toggle>() == null && b.GetComponent<ItemButtonParts>() == null && b.GetComponent<HairColor>() == null
                && b.GetComponent<BeforeHairColor>() == null && b.GetComponent<PlayerBtn>() == null)
            .Where(b => b.GetComponentsInChildren<Text>(includeInactive: true).Count == 0)
            .Where(b => ControlNames.Of(b) == null)
            .Select(b => b.Name).Distinct().ToList();
        Assert.True(unnamed.Count == 0, "no name for " + string.Join(", ", unnamed));
        // every name is in the language table, in every language
        foreach (var root in room.Host.Scene.Roots)
            foreach (var b in root.GetComponentsInChildren<Button>(includeInactive: true))
                if (ControlNames.Of(b.SceneObject) is { } name)
                    foreach (var language in Enum.GetValues<LanguageName>())
                        Assert.False(string.IsNullOrEmpty(LocalizationMgr.Peek(language.ToString(), name.Key)), $"{name.Key} in {language}");

        // a tab says its name on itself: no tooltip
        var tab = room.Run.Find("CoatBtn");
        room.Host.Loop.Input.SetPointer(room.Host.ScreenCentre(tab), false);
        room.Host.RunSeconds(0.8);
        Assert.Null(room.Run.Find(SceneNames.Manager).GetComponent<Tooltip>()!.Showing);
    }

    static LocalizationText Label(Engine.Hosting.HeadlessHost host) => host.Scene.Find("Tooltip")!.Transform.Find("Pill/Text")!.SceneObject.GetComponent<LocalizationText>()!;
}
