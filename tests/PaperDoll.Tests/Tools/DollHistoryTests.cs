using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.UI;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tools;
using static PaperDoll.Tests.Tools.ToolSteps;

namespace PaperDoll.Tests.Tools;

/// <summary>
/// Undo and redo in the dressing room, through the tray's buttons and the keys, checked against a plain model
/// of a history: every change is a step, undo walks back to the look before it, redo forward, and a change after
/// an undo drops what could have been redone.
/// </summary>
public class DollHistoryTests
{
    [Theory]
    [InlineData("coat00002 skirt00003 undo undo redo redo")]
    [InlineData("roll roll roll undo undo undo redo redo")]
    [InlineData("onepiece00004 swatch5 front9 set0 undo undo undo redo")]
    [InlineData("roll body00003 erase undo undo redo")]
    [InlineData("roll undo coat00003 redo undo")]
    [InlineData("coat00002 new undo redo undo")]
    [InlineData("undoButton redoButton coat00002 undoButton undoButton redoButton")]
    public void Undo_and_redo_walk_through_taps_colours_sets_rolls_the_eraser_and_a_new_doll(string steps)
    {
        // the history starts with the walk into the dressing room: a new doll is its first step
        using var room = new DressingRoom(enter: false);
        DiceBtn.Random = new Random(11);
        ButtonManager.Instance.isclocktaozhuang[0] = true;
        var looks = new List<string> { Look(room.Gm) };
        var at = 0;
        foreach (var step in ("enter " + steps).Split(' '))
        {
            switch (step)
            {
                case "undo" or "undoButton":
                    if (step == "undo") room.Host.UndoKey();
                    else room.Tap(room.Run.Find("UndoBtn"));
                    at = Math.Max(0, at - 1);
                    break;
                case "redo" or "redoButton":
                    if (step == "redo") room.Host.RedoKey();
                    else room.Tap(room.Run.Find("RedoBtn"));
                    at = Math.Min(looks.Count - 1, at + 1);
                    break;
                default:
                    Change(room, step);
                    // a change that leaves the doll as she was is no step
                    if (Look(room.Gm) == looks[at]) break;
                    looks.RemoveRange(at + 1, looks.Count - at - 1);
                    looks.Add(Look(room.Gm));
                    at++;
                    break;
            }
            Assert.Equal(looks[at], Look(room.Gm));
            // the buttons say what is left to undo and redo
            Assert.Equal(at > 0, room.Run.Find("UndoBtn").GetComponent<Button>()!.Interactable);
            Assert.Equal(at < looks.Count - 1, room.Run.Find("RedoBtn").GetComponent<Button>()!.Interactable);
        }
    }

    static void Change(DressingRoom room, string step)
    {
        switch (step)
        {
            case "roll":
                room.Roll();
                break;
            case "erase":
                room.Tap(room.Run.Find(Game.GameRun.Scale(room.Run.Find("二级菜单")).X > 0 ? "二级删除" : "一级删除"));
                break;
            case "enter":
                room.Enter();
                break;
            case "new":
                room.Tap(room.Run.Find("BackToMain"));
                room.Enter();
                break;
            case "set0":
                room.Tap(room.Run.Find("商城"));
                room.Tap(room.Run.Find("TaozhuangList").Transform.GetChild(0).Find("Wear/taozhuangbtn")!.SceneObject);
                break;
            case ['s', 'w', 'a', 't', 'c', 'h', .. var n]:
                Swatch(room, "BackHairBtn", "HairColorSwatches", n);
                break;
            case ['f', 'r', 'o', 'n', 't', .. var n]:
                Swatch(room, "BeginHairBtn", "BeforeHairColorSwatches", n);
                break;
            default:
                room.Tap(step);
                room.Host.RunSeconds(0.2);
                break;
        }
    }

    static void Swatch(DressingRoom room, string tab, string row, string n)
    {
        if (room.Run.Find("BackBtn").Transform.LocalPosition.X < 800) room.Tap(room.Run.Find("BackBtn"));
        room.Tab(tab);
        room.Tap(room.Run.Find(row).Transform.Find(n)!.SceneObject);
    }

    [Fact]
    public void The_history_keeps_two_hundred_steps_for_the_session()
    {
        using var room = new DressingRoom();
        var first = Look(room.Gm);
        room.Tab("CoatBtn");
        for (var k = 0; k < DollHistory.Limit + 20; k++)
            room.Host.ClickCentre(room.Button(WardrobeCategories.ByKey("coat"), k % 2 == 0 ? "coat00001" : "coat00002"));
        Assert.Equal(DollHistory.Limit, DollHistory.instance!.UndoCount);
        for (var k = 0; k < DollHistory.Limit + 5; k++) room.Host.UndoKey();
        // the oldest steps went: the doll stops at the look of step 21, not at the blank doll
        Assert.NotEqual(first, Look(room.Gm));
        Assert.False(DollHistory.instance.CanUndo);
    }

    [Fact]
    public void Undoing_back_past_a_new_doll_dresses_the_saved_doll_again_and_saving_goes_to_its_slot()
    {
        using var room = new DressingRoom();
        room.Tap("coat00003");
        room.Run.Save("Ada");
        Assert.True(ButtonManager.Instance.player[0]);
        room.Run.TapNewDoll();
        Assert.Equal(1, GameManager.playIndex);

        room.Host.UndoKey();
        Assert.Equal(3, room.Gm.coatIndex);
        Assert.Equal(0, GameManager.playIndex);
        room.Tap("coat00004");
        room.Run.Save();
        var saved = room.Saved();
        Assert.Equal(4, saved.GetCoat()![0]);
        Assert.Equal("Ada", saved.GetName()![0]);
        Assert.False(saved.GetPlayer()![1]);
    }
}
