using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Gallery;

/// <summary>The gallery's player steps, each through real presses on what the screen shows.</summary>
static class GallerySteps
{
    /// <summary>Lets the panels finish sliding and the delayed follow-ups run.</summary>
    public static void Settle(this GameRun run) => run.Host.RunSeconds(0.5);

    public static void TapNewDoll(this GameRun run)
    {
        ScrollToTop(run);
        run.Host.ClickCentre(run.Find("NewDollBtn"));
        run.Settle();
    }

    public static void OpenSavePage(this GameRun run)
    {
        // from an item list the player first steps back to the category tabs, where the save button is
        if (run.Find(SceneNames.BackBtn).Transform.LocalPosition.X < 800 && GameRun.Scale(run.Find(SceneNames.SecondMenu)).X > 0)
        {
            run.Host.ClickCentre(run.Find(SceneNames.BackBtn));
            run.Settle();
        }
        run.Host.ClickCentre(run.Find("SaveBtn"));
        run.Host.Step();
    }

    /// <summary>Opens the save page, types the name (if any) and presses save.</summary>
    public static void Save(this GameRun run, string? name = null)
    {
        run.OpenSavePage();
        if (name != null) run.Host.Type(name);
        run.Host.ClickCentre(run.Find("SaveConfirm"));
        run.Settle();
    }

    public static void TapNewDollAndSave(this GameRun run, string? name = null)
    {
        run.TapNewDoll();
        run.Save(name);
    }

    /// <summary>The gallery's cards, after its fixed first cell.</summary>
    public static List<SceneObject> Cards(this GameRun run)
    {
        var pos = run.Find(SceneNames.PlayerPos).Transform;
        return Enumerable.Range(1, pos.ChildCount - 1).Select(k => pos.GetChild(k).SceneObject).ToList();
    }

    public static SceneObject Card(this GameRun run, int slot) =>
        run.Cards().SingleOrDefault(c => c.Name == slot.ToString()) ?? throw new InvalidOperationException($"no card for slot {slot}");

    public static string Label(SceneObject card) => GalleryCardParts.Of(card).NameText.Content;

    public static Player Preview(SceneObject card) => GalleryCardParts.Of(card).Preview;

    public static Image Layer(SceneObject card, Func<Player, SceneObject> layer) => layer(Preview(card)).GetComponent<Image>()!;

    public static void Press(this GameRun run, SceneObject card, Func<GalleryCardParts, Component> part)
    {
        ScrollTo(run, card);
        run.Host.ClickCentre(part(GalleryCardParts.Of(card)).SceneObject);
        run.Settle();
    }

    /// <summary>Presses the part at <paramref name="path"/> under <paramref name="root"/>, for parts other features add to a card.</summary>
    public static void Press(this GameRun run, SceneObject root, string path)
    {
        ScrollTo(run, root);
        run.Host.ClickCentre(root.Transform.Find(path)!.SceneObject);
        run.Settle();
    }

    public static void Edit(this GameRun run, int slot) => run.Press(run.Card(slot), c => c.Edit);

    public static void Delete(this GameRun run, int slot) => run.Press(run.Card(slot), c => c.Delete);

    public static void Place(this GameRun run, int slot) => run.Press(run.Card(slot), c => c.Preview);

    public static void ClearStage(this GameRun run)
    {
        run.Host.ClickCentre(run.Find(SceneNames.MainPageDelete));
        run.Host.ClickCentre(run.Find("ClearConfirm"));
        run.Settle();
    }

    /// <summary>Clicks the card's name, types over it and ends with Enter (or the given key).</summary>
    public static void Rename(this GameRun run, int slot, string name, Key end = Key.Enter)
    {
        var card = run.Card(slot);
        ScrollTo(run, card);
        var field = GalleryCardParts.Of(card).NameField;
        run.Host.ClickCentre(field.SceneObject);
        Assert.True(field.IsFocused, "the name field did not take the keyboard");
        while (field.Text.Length > 0) run.Host.PressKey(Key.Backspace);
        if (name.Length > 0) run.Host.Type(name);
        run.Host.PressKey(end);
        run.Settle();
    }

    public static List<SceneObject> PlacedDolls(this GameRun run)
    {
        var holder = run.Find(SceneNames.PeopleHolder).Transform;
        return Enumerable.Range(0, holder.ChildCount).Select(k => holder.GetChild(k).SceneObject).ToList();
    }

    static ScrollRect Scroller(GameRun run) => run.Find(SceneNames.PlayerBtnHolder).GetComponent<ScrollRect>()!;

    static void ScrollToTop(GameRun run)
    {
        Scroller(run).VerticalNormalizedPosition = 1;
        run.Host.Step();
    }

    /// <summary>Wheels the gallery until the card is in view, as a player would.</summary>
    static void ScrollTo(GameRun run, SceneObject card)
    {
        var view = run.Find(SceneNames.PlayerBtnHolder).RectTransform!.WorldRect;
        for (var k = 0; k < 1000; k++)
        {
            var r = card.RectTransform!.WorldRect;
            if (r.Y >= view.Y - 0.5f && r.YMax <= view.YMax + 0.5f) return;
            run.Host.Loop.Input.SetPointer(view.Center, false);
            run.Host.Scroll(r.Y < view.Y ? -1 : 1);
        }
        throw new InvalidOperationException($"card {card.Name} never came into view");
    }
}
