using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Stage;

/// <summary>
/// One game on the main page: the full-view button tapped, then the shrink button, with every moved
/// object's local x and the two buttons' scales read after each slide has ended.
/// </summary>
public sealed class FullViewRun : IDisposable
{
    public const string Gallery = "gallery panel";

    static readonly string[] Moved =
    [
        SceneNames.BackBtn, SceneNames.HeadGroup, SceneNames.MakeUpGroup, SceneNames.BodyGroup, SceneNames.LowerBodyGroup, SceneNames.SocksAndShoesGroup, SceneNames.AccessoriesGroup, SceneNames.BackgroundAndPetGroup,
        SceneNames.FullView, SceneNames.BackgroundButton, SceneNames.PhotoButton, SceneNames.ShopButton, SceneNames.Settings, SceneNames.MainPageDelete, SceneNames.SecondMenuDelete, SceneNames.FirstMenuDelete, SceneNames.ButtonHolder,
    ];

    readonly GameRun run = new();

    public FullViewRun()
    {
        run.StartAndLoad();
        Before = Read();
        run.Host.ClickCentre(run.Find(SceneNames.FullView));
        run.Host.RunSeconds(0.4);
        AfterFullView = Read();
        // where the main page's background list leaves the gallery
        GalleryPanel.LocalPosition = GalleryPanel.LocalPosition with { X = 650 };
        run.Host.ClickCentre(run.Find(SceneNames.Shrink));
        run.Host.RunSeconds(0.4);
        AfterShrink = Read();
    }

    Transform GalleryPanel => run.Manager.playerBtnHolder.Parent!;

    public Snapshot Before { get; }
    public Snapshot AfterFullView { get; }
    public Snapshot AfterShrink { get; }

    Snapshot Read()
    {
        var x = Moved.ToDictionary(n => n, n => run.Find(n).Transform.LocalPosition.X);
        x[Gallery] = GalleryPanel.LocalPosition.X;
        return new Snapshot(x, GameRun.Scale(run.Find(SceneNames.Shrink)), GameRun.Scale(run.Find(SceneNames.CommonButtons)));
    }

    public void Dispose() => run.Dispose();

    public sealed record Snapshot(Dictionary<string, float> X, Vector3 Shrink, Vector3 Common);
}
