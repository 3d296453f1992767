/*
 * Builds a synthetic scene in code, without the game's own data or screens, and times a single
 * simulated frame of it. Setup creates the loop, installs the UI system, then adds the camera, the
 * doll layers and the masked grids, and starts endless tweens on some of them. Frame advances that
 * same loop and rebuilds the shared draw list, so each call carries on from the state the previous
 * one left. Setup also calls Frame to warm up before checking the scene.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Benchmarks;

/// <summary>
/// One frame of the dressing room at its busiest: 23 scrolling item grids holding 3,000 UI images,
/// a 30-layer doll of world sprites in a sorting group, and 20 tweens that never stop. Measures
/// the loop's update plus building the frame's draw list, which is the CPU part of every frame.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    const int Grids = 23, Images = 3000, Layers = 30, Tweens = 20;

    GameLoop loop = null!;
    /// <summary>
    /// Reused by every frame, so the memory figures do not include a new DrawList per call.
    /// </summary>
    readonly DrawList list = new();

    [GlobalSetup]
    public void Setup()
    {
        loop = new GameLoop { LogSink = new MemoryLogSink() };
        UiSystem.Install(loop);
        var page = new Texture(null, 512, 512);
        var icon = new Sprite("icon", page, new RectF(0, 0, 128, 128), new Vector2(128, 128), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var layer = new Sprite("layer", page, new RectF(0, 0, 400, 380), new Vector2(640, 1000), new Vector2(120, 410), new Vector2(0.5f, 0.5f));

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();

        var doll = new SceneObject("People");
        doll.AddComponent<SortingGroup>().SortingOrder = 1;
        var moving = new List<Transform>();
        for (int i = 0; i < Layers; i++)
        {
            var obj = new SceneObject("layer" + i);
            obj.Transform.SetParent(doll.Transform);
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = layer;
            r.SortingOrder = i;
            moving.Add(obj.Transform);
        }

        var canvasObj = new SceneObject("Canvas", rect: true);
        canvasObj.AddComponent<Canvas>();
        canvasObj.AddComponent<GraphicRaycaster>();
        var grids = new List<RectTransform>();
        // Rounds up so the grids have room for all the images: (3000 + 22) / 23 = 131 each. The
        // running count made stops the last grid early, at 3000 - 22 * 131 = 118.
        int perGrid = (Images + Grids - 1) / Grids, made = 0;
        for (int g = 0; g < Grids; g++)
        {
            var view = new SceneObject("grid" + g, rect: true);
            view.Transform.SetParent(canvasObj.Transform);
            var viewRect = view.RectTransform!;
            viewRect.SetSize(new Vector2(900, 700));
            viewRect.AnchoredPosition = new Vector2(400, -100);
            view.AddComponent<RectMask2D>();
            var scroll = view.AddComponent<ScrollRect>();
            var content = new SceneObject("content", rect: true);
            content.Transform.SetParent(view.Transform);
            var contentRect = content.RectTransform!;
            // Sized for rows of five, 150 units each (cell plus spacing): 131 / 5 + 1 = 27 rows,
            // 4050 high, far taller than the 700 of the view.
            contentRect.SetSize(new Vector2(900, 150 * (perGrid / 5 + 1)));
            var grid = content.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(140, 140);
            grid.Spacing = new Vector2(10, 10);
            scroll.Content = contentRect;
            scroll.Horizontal = false;
            for (int i = 0; i < perGrid && made < Images; i++, made++)
            {
                var item = new SceneObject("coat" + made.ToString("00000"), rect: true);
                item.Transform.SetParent(content.Transform);
                item.AddComponent<Image>().Sprite = icon;
            }
            grids.Add(contentRect);
        }

        // Twenty moves that run back and forth for ever, on doll layers and on grid contents.
        for (int i = 0; i < Tweens; i++)
        {
            // The first ten tweens move doll layers 0 to 9, the other ten the contents of grids 0
            // to 9. Raising Tweens above 20 would need more layers or grids than these indexes
            // allow for. The durations differ, so the tweens do not all turn round together.
            if (i < 10) moving[i].TweenLocalMoveX(0.5f, 0.3f + i * 0.05f).SetLoops(-1, LoopType.Yoyo);
            else grids[i - 10].TweenAnchorPos(new Vector2(0, 300), 0.5f + i * 0.05f).SetLoops(-1, LoopType.Yoyo);
        }

        // 120 frames are two simulated seconds, longer than the slowest leg (0.5 + 19 * 0.05 =
        // 1.45), so a tween that failed to loop would be missing from the count checked next.
        for (int i = 0; i < 120; i++) Frame();
        if (loop.Tweens.Count != Tweens) throw new InvalidOperationException($"{loop.Tweens.Count} tweens running, expected {Tweens}.");
    }

    [Benchmark]
    public int Frame()
    {
        // A fixed step keeps the simulated motion independent of how fast the machine runs the
        // benchmark.
        loop.Advance(1 / 60.0);
        SceneRenderer.Build(loop, list);
        return list.Count;
    }
}
