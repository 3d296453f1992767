using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Dressing;

/// <summary>A loaded game in the dressing room, driven by real taps on its buttons.</summary>
sealed class DressingRoom : IDisposable
{
    public DressingRoom(string? dataFolder = null, bool enter = true, IAdMediation? ads = null)
    {
        Run = new GameRun(dataFolder, ads: ads);
        Run.StartAndLoad();
        // the lock icons follow the last grid's wait, just after the loading screen closed
        Host.RunSeconds(0.2);
        if (enter) Enter();
    }

    public GameRun Run { get; }
    public Engine.Hosting.HeadlessHost Host => Run.Host;
    public GameManager Gm => Run.Manager;

    /// <summary>From the main page into the dressing room with a new doll.</summary>
    public void Enter()
    {
        Host.ClickCentre(Run.Find("NewDollBtn"));
        Host.RunSeconds(0.4);
    }

    /// <summary>Taps a category tab (by its object name) and lets its panels settle.</summary>
    public void Tab(string name, double settle = 0.4)
    {
        Host.ClickCentre(Run.Find(name));
        Host.RunSeconds(settle);
    }

    /// <summary>Opens the item's grid with its tab, scrolls the item into view and taps it.</summary>
    public void Tap(string item)
    {
        var category = WardrobeCategories.All.First(c => c.DispatchKey != null && item.StartsWith(c.DispatchKey, StringComparison.Ordinal)
            && !(c.Key == "eye" && item.StartsWith("eyebrow", StringComparison.Ordinal)));
        var button = Button(category, item);
        var holder = category.GridHolder!(Gm)!;
        if (Math.Abs(holder.LocalPosition.X - SelectClothesBtn.HolderShown) > 0.5f)
        {
            if (Run.Find(SceneNames.BackBtn).Transform.LocalPosition.X < 800) Tap(Run.Find(SceneNames.BackBtn));
            Tab(category.TabWord + "Btn");
        }
        ScrollIntoView(button);
        Host.ClickCentre(button);
    }

    public void Tap(SceneObject button)
    {
        Host.ClickCentre(button);
        Host.RunSeconds(0.4);
    }

    public SceneObject Button(WardrobeCategory category, string name)
    {
        var grid = category.GridParent!(Gm)!;
        for (var k = 0; k < grid.ChildCount; k++)
            if (grid.GetChild(k).SceneObject.Name == name) return grid.GetChild(k).SceneObject;
        throw new InvalidOperationException($"no button {name} in {category.GridParentName}");
    }

    void ScrollIntoView(SceneObject button)
    {
        var content = (RectTransform)button.Transform.Parent!;
        var viewport = (RectTransform)content.Parent!;
        var shift = viewport.WorldRect.Center.Y - button.RectTransform!.WorldRect.Center.Y;
        // within the scroll range, so the list does not spring back under the pointer
        var y = Math.Clamp(content.AnchoredPosition.Y + shift, 0, Math.Max(0, content.Size.Y - viewport.Size.Y));
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, y);
        Host.Step();
    }

    /// <summary>The picture a stage layer draws; null when it draws none (empty, blank or taken off by a worn item).</summary>
    public static string? Drawn(Engine.World.SpriteRenderer layer) =>
        layer.Enabled && layer.Sprite is { IsBlank: false } sprite ? sprite.Name : null;

    /// <summary>How many times the tracking point went to the analytics file, and the last one's parameters.</summary>
    public List<System.Text.Json.JsonElement> Tracked(string name) => Analytics.AnalyticsFileReader.Named(Run.StateFolder, name);

    public GameData Saved()
    {
        SaveManager.Instance.Flush();
        return GameRun.ReadSaveFile(Run.DataFolder);
    }

    public void Dispose() => Run.Dispose();
}
