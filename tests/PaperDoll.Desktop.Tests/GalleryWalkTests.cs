using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// A doll dressed and saved in the real window looks the same on the stage, on her gallery card and as a copy
/// placed from it: trousers put on before a dress stay off all three, the wings are on all three. The card is
/// compared with the stage doll brought to its size, pixel by pixel over the doll's own outline; with
/// PAPERDOLL_SHOTS set the main page with the card beside its doll is written there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GalleryWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void A_saved_doll_looks_alike_on_the_stage_on_her_card_and_as_a_copy()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-gallery-walk-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, data); }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string data)
    {
        StartupWalkTests.StartAndLoad(walk, data);

        // a face and hair, dark trousers, then a dress over them, then wings; saved
        walk.Tap("NewDollBtn", thenFrames: 30);
        Wear("BackHairBtn", "BackHairPos", "backhair00004");
        Wear("BeginHairBtn", "HairPos", "beforhair00003");
        Wear("EyesBtn", "EyePos", "eye00002");
        Wear("EyebrowBtn", "EyebrowPos", "eyebrow00002");
        Wear("FaceBtn", "FacePos", "face00001");
        Wear("CheekBtn", "CheekPos", "cheek00001");
        Wear("ShoeBtn", "ShoePos", "shoes00003");
        Wear("TrouserBtn", "TrouserPos", "trouser00005");
        Wear("OnepieceBtn", "OnepiecePos", "onepiece00004");
        Wear("FlyBtn", "FlyPos", "fly00003");
        walk.Tap(SceneNames.BackBtn, thenFrames: 25);
        walk.Tap("SaveBtn", thenFrames: 10);
        walk.Tap("SaveConfirm", thenFrames: 40);
        walk.UntilSparklesGone();

        var withDoll = walk.Photo(Path.Combine(shots, "screenshot-card-and-stage.png")).ScaledTo(1920, 1080);
        var stage = Canvas(h => h.Loop.Scene.Find(SceneNames.People)!.GetComponent<Player>()!);
        var card = Canvas(h => Card(h).Preview);
        Assert.False(Shown(h => Card(h).Preview.trouser), "the card wears the trousers the dress took off");
        Assert.True(Shown(h => Card(h).Preview.fly), "the card has no wings");

        // the stage cleared: what went from the stage is the doll's outline
        walk.Tap(SceneNames.MainPageDelete, thenFrames: 10);
        walk.Tap("ClearConfirm", thenFrames: 20);
        walk.UntilSparklesGone();
        var cleared = walk.Photo(Path.Combine(data, "cleared.png")).ScaledTo(1920, 1080);
        AssertAlike(withDoll, stage, withDoll, card, cleared, "the card");

        // a copy from the card stands on the stage at the stage's size
        walk.Tap(walk.Centre(s => CardIn(s).Preview.SceneObject), thenFrames: 20);
        walk.UntilSparklesGone();
        var withCopy = walk.Photo(Path.Combine(data, "copy.png")).ScaledTo(1920, 1080);
        var copy = Canvas(Copy);
        Assert.False(Shown(h => Copy(h).trouser), "the copy wears the trousers");
        Assert.True(Shown(h => Copy(h).fly), "the copy has no wings");
        AssertAlike(withDoll, stage, withCopy, copy, cleared, "the copy");
    }

    void Wear(string tab, string grid, string item)
    {
        if (window.Run(h => h.Loop.Scene.Find(SceneNames.BackBtn)!.Transform.LocalPosition.X) < 800) walk.Tap(SceneNames.BackBtn, thenFrames: 25);
        walk.Tap(tab, thenFrames: 25);
        walk.Tap(walk.Centre(s =>
        {
            var p = s.Find(grid)!.Transform;
            return Enumerable.Range(0, p.ChildCount).Select(p.GetChild).Single(c => c.SceneObject.Name == item).SceneObject;
        }), thenFrames: 4);
    }

    /// <summary>The first doll's card: the gallery's first card after its new-doll cell.</summary>
    static GalleryCardParts Card(Engine.Desktop.Hosting.DesktopHost h) => CardIn(h.Loop.Scene);

    static GalleryCardParts CardIn(Scene scene) => GalleryCardParts.Of(scene.Find(SceneNames.PlayerPos)!.Transform.GetChild(1).SceneObject);

    static Player Copy(Engine.Desktop.Hosting.DesktopHost h) =>
        h.Loop.Scene.Find(SceneNames.PeopleHolder)!.Transform.GetChild(0).SceneObject.GetComponent<Player>()!;

    bool Shown(Func<Engine.Desktop.Hosting.DesktopHost, SceneObject> layer) => window.Run(h =>
    {
        var o = layer(h);
        return o.GetComponent<SpriteRenderer>() is { } r ? r.Enabled && r.Sprite is { IsBlank: false }
            : o.GetComponent<Image>() is { Enabled: true, Sprite.IsBlank: false };
    });

    /// <summary>Where a doll's canvas (640 x 1000) lies on the design screen: its top-left corner and its scale.</summary>
    (Vector2 Origin, float Scale) Canvas(Func<Engine.Desktop.Hosting.DesktopHost, Player> doll) => window.Run(h =>
    {
        var body = DollLayerSet.Of(doll(h), "body");
        var sprite = body.GetComponent<SpriteRenderer>()?.Sprite ?? body.GetComponent<Image>()!.Sprite!;
        var list = new DrawList();
        SceneRenderer.Build(h.Loop, list);
        var bounds = body.RectTransform?.WorldRect;
        foreach (var c in list.Items)
        {
            if (!ReferenceEquals(c.Texture, sprite.Texture)) continue;
            var origin = c.Position - sprite.TrimOffset * c.Scale.X;
            // the card's body is the one drawn inside the card; the stage's, the one that is not
            var onCard = bounds is { } b && origin.X >= b.X - 1 && origin.X <= b.XMax;
            if (onCard == (bounds != null)) return (origin, c.Scale.X);
        }
        throw new InvalidOperationException("the doll's body is not drawn");
    });

    /// <summary>
    /// Compares a doll (<paramref name="other"/> in its picture) with the stage doll over the stage doll's outline,
    /// found where the stage changed when she left it; each of the other's pixels against the stage pixels it stands for.
    /// </summary>
    static void AssertAlike(Shot withDoll, (Vector2 Origin, float Scale) stage, Shot picture, (Vector2 Origin, float Scale) other, Shot cleared, string what)
    {
        var k = stage.Scale / other.Scale;
        int compared = 0, differing = 0;
        for (var cy = 40; cy < 1000; cy += (int)MathF.Ceiling(4 / other.Scale))
            for (var cx = 20; cx < 620; cx += (int)MathF.Ceiling(4 / other.Scale))
            {
                // only where the stage doll covers a whole block of pixels: her outline's inside
                var s = stage.Origin + new Vector2(cx, cy) * stage.Scale;
                var half = (int)MathF.Ceiling(k / 2) + 1;
                var inside = true;
                for (var dy = -half; dy <= half && inside; dy++)
                    for (var dx = -half; dx <= half && inside; dx++)
                        inside = Distance(withDoll.At((int)s.X + dx, (int)s.Y + dy), cleared.At((int)s.X + dx, (int)s.Y + dy)) > 24;
                if (!inside) continue;
                var o = other.Origin + new Vector2(cx, cy) * other.Scale;
                compared++;
                if (!Within(picture.At((int)o.X, (int)o.Y), withDoll, s, half)) differing++;
            }
        Assert.True(compared > 200, $"too little of the stage doll to compare with {what}: {compared} points");
        // a skirt left on a card under a top showed at some forty points in a thousand; the small picture's own
        // sampling costs under ten
        Assert.True(differing * 80 < compared, $"{what} differs from the stage doll at {differing} of {compared} points");
    }

    /// <summary>
    /// Whether a colour lies within the range of the stage's colours over the block it stands for (with a margin):
    /// a smaller picture shows some mix of them, never a colour the stage does not have there.
    /// </summary>
    static bool Within((int R, int G, int B) c, Shot shot, Vector2 at, int half)
    {
        var (lo, hi) = ((R: 255, G: 255, B: 255), (R: 0, G: 0, B: 0));
        for (var dy = -half; dy <= half; dy++)
            for (var dx = -half; dx <= half; dx++)
            {
                var p = shot.At((int)at.X + dx, (int)at.Y + dy);
                lo = (Math.Min(lo.R, p.R), Math.Min(lo.G, p.G), Math.Min(lo.B, p.B));
                hi = (Math.Max(hi.R, p.R), Math.Max(hi.G, p.G), Math.Max(hi.B, p.B));
            }
        const int Margin = 24;
        return c.R >= lo.R - Margin && c.R <= hi.R + Margin && c.G >= lo.G - Margin && c.G <= hi.G + Margin
            && c.B >= lo.B - Margin && c.B <= hi.B + Margin;
    }

    static int Distance((int R, int G, int B) a, (int R, int G, int B) b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
