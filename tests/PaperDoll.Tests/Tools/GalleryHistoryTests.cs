
using PaperDoll.Gallery;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;
using PaperDoll.Tools;

namespace PaperDoll.Tests.Tools;

/// <summary>
/// Undo and redo on the main page: a card's delete comes back into its slot with its name, in the file too,
/// by the keys or the Undo pill; a clear of the stage comes back with the same dolls; a delete whose slot a
/// new doll has taken since is dropped, says so and changes nothing.
/// </summary>
public class GalleryHistoryTests
{
    /// <summary>The main page after each step: the used slots, the names of the cards, the placed dolls, whether the doll stands on the stage.</summary>
    static string Page(GameRun run) =>
        string.Join(",", run.Cards().Select(c => c.Name + "=" + GallerySteps.Label(c)))
        + $" | placed {run.PlacedDolls().Count} | doll {GameRun.Scale(run.Find("People")).X}";

    [Theory]
    // step: "delete S", "place S", "clear", "newdoll" (a new doll saved into the first free slot), "undo", "redo", "pill"
    [InlineData("delete 1|undo|redo|undo", "0=Ann,1=Bo,2=Cy | placed 0 | doll 1")]
    [InlineData("delete 0|delete 2|undo|undo|redo", "1=Bo,2=Cy | placed 0 | doll 1")]
    [InlineData("delete 1|pill", "0=Ann,1=Bo,2=Cy | placed 0 | doll 1")]
    [InlineData("place 0|place 2|clear|undo", "0=Ann,1=Bo,2=Cy | placed 2 | doll 1")]
    [InlineData("place 0|clear|undo|redo", "0=Ann,1=Bo,2=Cy | placed 0 | doll 0")]
    [InlineData("place 1|clear|pill", "0=Ann,1=Bo,2=Cy | placed 1 | doll 1")]
    [InlineData("delete 1|place 0|clear|undo|undo", "0=Ann,1=Bo,2=Cy | placed 1 | doll 1")]
    // the new doll took slot 1 (and, saved unnamed, the name the slot kept): the delete cannot come back
    [InlineData("delete 1|newdoll|undo", "0=Ann,1=Bo,2=Cy | placed 0 | doll 1")]
    public void Deletes_and_clears_go_back_and_forth(string steps, string expected)
    {
        using var dolls = new SavedDolls().With([0, 1, 2], r => new[] { "Ann", "Bo", "Cy" }.CopyTo(r.GetName()!, 0));
        using var run = dolls.Start();
        foreach (var step in steps.Split('|'))
        {
            var (verb, slot) = step.Split(' ') is [var v, var s] ? (v, int.Parse(s)) : (step, -1);
            switch (verb)
            {
                case "delete": run.Delete(slot); break;
                case "place": run.Place(slot); break;
                case "clear": run.ClearStage(); break;
                case "undo": run.Host.UndoKey(); break;
                case "redo": run.Host.RedoKey(); break;
                case "pill":
                    Assert.True(UndoPill.instance!.IsShown, "no Undo pill after the step");
                    run.Host.ClickCentre(run.Find("UndoPill"));
                    break;
                case "newdoll":
                    run.TapNewDoll();
                    run.Save();
                    break;
            }
            run.Settle();
        }
        Assert.Equal(expected, Page(run));
        // what the cards show is what the file holds
        var file = dolls.File;
        Assert.Equal(run.Cards().Select(c => int.Parse(c.Name)), Enumerable.Range(0, 100).Where(s => file.GetPlayer()![s]));
    }

    [Fact]
    public void An_undone_delete_is_in_the_file_and_still_there_after_a_restart()
    {
        using var dolls = new SavedDolls().With([0, 1, 2], r => r.GetName()![1] = "Bo");
        using (var run = dolls.Start())
        {
            run.Delete(1);
            Assert.False(dolls.File.GetPlayer()![1]);
            run.Host.UndoKey();
            run.Settle();
            Assert.True(dolls.File.GetPlayer()![1]);
        }
        using var again = dolls.Start();
        Assert.Equal("Bo", GallerySteps.Label(again.Card(1)));
    }

    [Fact]
    public void Undoing_a_delete_whose_slot_was_reused_says_so_changes_nothing_and_drops_the_step()
    {
        using var dolls = new SavedDolls().With([0, 1], r => r.GetName()![1] = "Bo");
        using var run = dolls.Start();
        run.Delete(1);
        run.TapNewDollAndSave("Dee");
        var before = Page(run);
        var file = File.ReadAllBytes(Path.Combine(dolls.Folder, "NewGameData.data"));

        run.Host.UndoKey();
        run.Host.Step();
        Assert.Equal("tools_undo_gone", GalleryNotice.Current);
        Assert.Equal(before, Page(run));
        Assert.Equal("Dee", dolls.File.GetName()![1]);
        Assert.False(GalleryHistory.instance!.CanUndo);
        Assert.False(GalleryHistory.instance.CanRedo);
        SaveManagerFlush();
        Assert.Equal(file, File.ReadAllBytes(Path.Combine(dolls.Folder, "NewGameData.data")));
    }

    [Fact]
    public void The_pill_comes_after_a_delete_or_clear_only_and_goes_by_itself()
    {
        using var dolls = new SavedDolls().With([0, 1]);
        using var run = dolls.Start();
        Assert.False(UndoPill.instance!.IsShown);
        run.Delete(0);
        Assert.True(UndoPill.instance.IsShown);
        run.Host.RunSeconds(6);
        Assert.False(UndoPill.instance.IsShown);
        Assert.Equal(System.Numerics.Vector3.Zero, GameRun.Scale(run.Find("UndoPill")));
        run.ClearStage();
        Assert.True(UndoPill.instance.IsShown);
        run.Host.RunSeconds(6);
        // the stage is empty now: clearing it again takes nothing away, and there is nothing to take back
        run.ClearStage();
        Assert.False(UndoPill.instance.IsShown);
    }

    static void SaveManagerFlush() => Data.SaveManager.Instance.Flush();
}
