/*
 * Checks the order in which the Tab key visits the controls of the game's pages. Pages pairs a
 * page's name with its control names in order, separated by spaces; the test starts a game, opens
 * the page by that name and compares the order the run reports. It then presses Tab for real and
 * follows the focus along the same list. Adding a page takes both a row in Pages and a case in the
 * switch that opens it.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Access;

public class FocusOrderTests
{
    /// <summary>
    /// Numbers are padded to five digits from zero: Items("coat", 3) gives "coat00000 coat00001
    /// coat00002".
    /// </summary>
    static string Items(string key, int count) => string.Join(" ", Enumerable.Range(0, count).Select(i => $"{key}{i:D5}"));

    const string Stage = "拍照 商城 全屏";
    const string Tabs = "BeginHairBtn BackHairBtn TireBtn EyesBtn EyebrowBtn FaceBtn CheekBtn BodyBtn CoatBtn OnepieceBtn UnderwearBtn TrouserBtn SkirtBtn SockBtn ShoeBtn ShipinBtn NecklaceBtn BagBtn FlyBtn PetBtn";

    // the dressing room's tools (redo and zoom out wait until there is something to redo or a zoom to undo)
    const string Tools = "UndoBtn DiceBtn ZoomInBtn";
    const string SettingsTabs = "Close LanguageTab SoundTab DisplayTab AccessTab AboutTab";

    /// <summary>
    /// The names are split at spaces again by the test, so a control name must not contain one.
    /// Controls that share a name are listed once for each control, like the eight in the shop.
    /// </summary>
    public static TheoryData<string, string> Pages() => new()
    {
        { "start", "StartBtn" },
        { "main page", $"设置 背景按钮 主页删除 NewDollBtn PasteCode Preview Edit Delete NameField CopyCode {Stage}" },
        { "dressing room", $"BackToMain SaveBtn 一级删除 {Tabs} {Stage} {Tools}" },
        { "tops", $"{Items("coat", 25)} 二级删除 BackBtn {Stage} {Tools}" },
        { "bangs", $"{string.Join(" ", Enumerable.Range(0, 18))} {Items("beforhair", 25)} 二级删除 BackBtn {Stage} {Tools}" },
        { "backgrounds", $"{Items("bg", 16)} BgClose 二级删除 {Stage}" },
        { "save page", "NameField SaveConfirm SaveCancel" },
        { "clear page", "ClearConfirm ClearCancel" },
        { "photo mode", "Shutter PhotoClose AlbumOpenFolder photoSize photoBackground photoFraming" },
        { "settings", $"{SettingsTabs} c_english c_chs c_cht c_japanese c_korean c_thai c_vietnamese c_indonesia c_spanish c_portuguese c_french c_russian c_german" },
        { "settings, sound", $"{SettingsTabs} Switch Slider Switch Slider" },
        { "settings, accessibility", $"{SettingsTabs} Switch 100 125 150 Switch" },
        { "shop", "Close " + string.Join(" ", Enumerable.Repeat("taozhuangbtn", 8)) },
        { "no video", "OK" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Tab_goes_through_the_topmost_page_in_order(string page, string order)
    {
        using var run = new GameRun();
        // The start page exists only before loading, so it skips this step and has no case below.
        if (page != "start") run.StartAndLoad();
        switch (page)
        {
            case "main page":
                run.TapNewDollAndSave("Anna");
                break;
            case "dressing room":
                run.TapNewDoll();
                break;
            case "tops" or "bangs":
                run.TapNewDoll();
                run.Host.ClickCentre(run.Find(page == "tops" ? "CoatBtn" : "BeginHairBtn"));
                break;
            case "backgrounds":
                run.Host.ClickCentre(run.Find("背景按钮"));
                break;
            case "save page":
                run.TapNewDoll();
                run.OpenSavePage();
                break;
            case "clear page":
                run.Host.ClickCentre(run.Find("主页删除"));
                break;
            case "photo mode":
                run.Host.ClickCentre(run.Find("拍照"));
                break;
            case "settings" or "settings, sound" or "settings, accessibility":
                run.Host.ClickCentre(run.Find("设置"));
                run.Host.RunSeconds(0.6);
                // Settings opens on its language list, which the plain "settings" row expects; the
                // other two rows need a click on their tab.
                if (page != "settings") run.Host.ClickCentre(run.Find(page == "settings, sound" ? "SoundTab" : "AccessTab"));
                break;
            case "shop":
                run.Host.ClickCentre(run.Find("商城"));
                break;
            case "no video":
                // Opened through the window manager instead of a click, and preloaded before it is
                // shown.
                run.Ui.PreLoadWindow<PaperDoll.UI.Screens.UnfinisheUI>();
                run.Ui.ShowWindow<PaperDoll.UI.Screens.UnfinisheUI>(null);
                break;
        }
        run.Settle();

        // Compares the whole order at once, including the part of long pages that the key presses
        // below do not reach.
        Assert.Equal(order, run.Order());
        // Tab itself walks that order, and round again
        var names = order.Split(' ');
        run.Host.PressKey(Key.Tab);
        // The first Tab may land anywhere on the page, so the walk counts on from there. An index
        // of -1 means that the focus went to a control outside the page. For a repeated name the
        // first match is taken.
        var start = Array.IndexOf(names, run.Focused());
        Assert.True(start >= 0, $"Tab went to {run.Focused()}, not to a control of the page");
        // At most 12 steps are pressed. A page with 12 names or fewer is walked right round to its
        // start: with three names and start 0 the expected indexes are 1, 2, 0. A single name
        // expects the focus to stay.
        for (var k = 1; k <= Math.Min(names.Length, 12); k++)
        {
            run.Host.PressKey(Key.Tab);
            Assert.Equal(names[(start + k) % names.Length], run.Focused());
        }
    }
}
