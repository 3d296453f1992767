using System.Collections;
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;

namespace PaperDoll.Platform;

/// <summary>
/// The house ad's "video", played with the game's own pictures: a room, a doll that hops into new
/// dresses, outfit sets sliding in along a runway, the title, and hearts floating up. Everything moves by
/// tweens and routines, so it stops with the ad. The room stands still: it fills the whole video, and
/// were it to move every frame would draw the whole video again, where now only what moves is drawn.
/// With less motion asked for, the title does not pulse either and the doll changes dress without a hop,
/// sparkles or hearts.
/// </summary>
public sealed class HouseAdVideo : Component
{
    const float Width = 1440, Height = 810;
    const float DollScale = 0.7f;
    const int Sets = 8, Dresses = 24, Rooms = 16;

    /// <summary>The title breathes a couple of times after it pops in, then holds: a pulse for the whole ad would redraw it every frame.</summary>
    const int TitlePulses = 2;

    readonly List<object> tweened = new();
    readonly Random random = new();
    SceneObject doll = null!;

    static bool Still => GameLoop.Current.ReducedMotion;

    protected override void Start()
    {
        Ui.Picture("Room", Transform, $"背景1/bg{random.Next(1, Rooms):D5}", Vector2.Zero, new Vector2(1600, 900));

        var title = Ui.Picture("Title", Transform, "UI/title_logo", new Vector2(300, 270), new Vector2(481, 198));
        if (!Still)
        {
            title.Transform.LocalScale = Vector3.Zero;
            Track(title.Transform).TweenScale(1, 0.6f).SetEase(Ease.OutBack).SetDelay(0.3f)
                .OnComplete(() => Track(title.Transform).TweenScale(1.06f, 0.9f).SetEase(Ease.InOutQuad).SetLoops(TitlePulses * 2, LoopType.Yoyo));
        }

        doll = DollPreview.Build(Transform, new Vector2(-380, -30), DollScale);
        if (!Still)
        {
            doll.Transform.LocalScale = Vector3.Zero;
            Track(doll.Transform).TweenScale(DollScale, 0.6f).SetEase(Ease.OutBack);
        }

        StartRoutine(Dressing());
        StartRoutine(Runway());
        if (!Still) StartRoutine(Hearts());
    }

    // a new dress every couple of seconds, with a hop and a burst of sparkles
    IEnumerator Dressing()
    {
        var dress = random.Next(2, Dresses);
        while (true)
        {
            // the next dress's pictures decode on a worker while this one is shown, not on the hop's frame
            var next = dress % (Dresses - 1) + 2;
            Preload($"onepiece/onepiece{next:D5}", $"onepiecehand/onepiecehand{next:D5}");
            yield return new WaitSeconds(1.8f);
            dress = next;
            SetLayer("onepiece", $"onepiece/onepiece{dress:D5}");
            SetLayer("onepiecehand", $"onepiecehand/onepiecehand{dress:D5}");
            if (Still) continue;
            doll.Transform.LocalScale = new Vector3(DollScale * 1.06f, DollScale * 1.06f, 1);
            Track(doll.Transform).TweenScale(DollScale, 0.35f).SetEase(Ease.OutBack);
            Sparkles(new Vector2(-380, 0));
        }
    }

    static void Preload(params string[] sprites)
    {
        foreach (var path in sprites) _ = Ui.Sprite(path)?.Texture.PreloadAsync();
    }

    void SetLayer(string layer, string sprite)
    {
        var picture = Ui.Sprite(sprite);
        var image = doll.Transform.Find(layer)?.SceneObject.GetComponent<Image>();
        if (picture == null || image == null) return;
        image.Sprite = picture;
    }

    // two outfit sets at a time walk in from the right, then make way for the next two
    IEnumerator Runway()
    {
        var next = random.Next(Sets);
        var onStage = new List<SceneObject>();
        while (true)
        {
            foreach (var old in onStage)
            {
                var image = old.GetComponent<Image>()!;
                Track(image).TweenFade(0, 0.3f);
                Track(old.Transform).TweenLocalMoveX(old.Transform.LocalPosition.X - 160, 0.3f);
                Invoke(old.Destroy, 0.35f);
            }
            onStage.Clear();
            for (var k = 0; k < 2; k++)
            {
                var set = Ui.Picture("Set", Transform, $"Shop/set{next:D2}", new Vector2(Width / 2 + 200, -110), new Vector2(194, 467));
                Track(set.Transform).TweenLocalMoveX(150 + k * 270, 0.6f).SetEase(Ease.OutCubic).SetDelay(0.35f + k * 0.15f);
                onStage.Add(set);
                next = (next + 1) % Sets;
            }
            yield return new WaitSeconds(3f);
        }
    }

    IEnumerator Hearts()
    {
        while (true)
        {
            var size = 36 + random.Next(30);
            var x = random.Next(-(int)Width / 2 + 40, (int)Width / 2 - 40);
            var heart = Ui.Picture("Heart", Transform, random.Next(3) == 0 ? "UI/fx_star" : "UI/fx_heart", new Vector2(x, -Height / 2 - 30), new Vector2(size, size));
            var t = heart.Transform;
            Track(t);
            Tween.To(t, "y", () => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, -Height / 2 + 360 + random.Next(200), 2.6f);
            Track(heart.GetComponent<Image>()!).TweenFade(0, 1.2f).SetDelay(1.4f);
            Invoke(heart.Destroy, 2.7f);
            yield return new WaitSeconds(0.35f);
        }
    }

    void Sparkles(Vector2 at)
    {
        for (var k = 0; k < 6; k++)
        {
            var angle = k * MathF.Tau / 6 + (float)random.NextDouble() * 0.5f;
            var sparkle = Ui.Picture("Sparkle", Transform, "UI/fx_sparkle", at, new Vector2(54, 54));
            var end = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 260;
            Track((RectTransform)sparkle.Transform).TweenAnchorPos(end, 0.6f).SetEase(Ease.OutCubic);
            Track(sparkle.GetComponent<Image>()!).TweenFade(0, 0.4f).SetDelay(0.25f);
            Invoke(sparkle.Destroy, 0.7f);
        }
    }

    T Track<T>(T target) where T : class
    {
        tweened.Add(target);
        return target;
    }

    // looping and long tweens must not outlive the ad
    protected override void OnDestroy()
    {
        foreach (var target in tweened) Tween.KillAll(target);
        tweened.Clear();
    }
}
