using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Tools;

/// <summary>
/// Trying on what is still locked: the item (or a whole set) goes on the doll by the same rules a tap wears
/// it with, fades in, and a "Preview" tag stands beside her. Ending it puts the doll back exactly. A preview
/// is never a step, never saved: anything that changes or stores the doll ends it first.
/// </summary>
public class TryOn : Component
{
    public static TryOn? instance;

    const float FadeSeconds = 0.25f;

    /// <summary>How long the pointer rests on a locked item before it is tried on, so sweeping across a grid tries nothing.</summary>
    public const float RestSeconds = 0.35f;

    /// <summary>How much of the shop still shows while a set is tried on behind it: a ghost, so the player knows where they are.</summary>
    const float SeeThrough = 0.08f;

    /// <summary>Where the tag stands from the doll, in world units: beside her shoulder, clear of hats and the floor.</summary>
    static readonly Vector3 TagFromDoll = new(-2.7f, 1.2f, 0);

    readonly DollState saved = new();
    readonly List<SpriteRenderer> fading = new();
    readonly List<Color> fadeTo = new();
    float faded;
    CanvasGroup? peek;
    SceneObject? tag;

    TryOnHover? resting, tried;
    float rested;

    public bool IsOn { get; private set; }

    /// <summary>The pointer came onto an item button or set card: after a rest there, it is tried on.</summary>
    public void Resting(TryOnHover target)
    {
        resting = target;
        rested = 0;
    }

    /// <summary>The pointer left it: a try-on of it ends.</summary>
    public void Left(TryOnHover target)
    {
        if (resting == target) resting = null;
        if (tried != target) return;
        tried = null;
        End();
    }

    protected override void Awake() => instance = this;

    /// <summary>Tries item <paramref name="n"/> of <paramref name="c"/> on the doll.</summary>
    public void Item(WardrobeCategory c, int n) => Begin(null, gm => ClothesButton.Wear(gm, c, n));

    /// <summary>Tries outfit set <paramref name="s"/> on the doll; <paramref name="window"/> (the shop) turns see-through meanwhile.</summary>
    public void Set(int s, CanvasGroup? window) => Begin(window, gm => taozhuangbtn.Dress(gm, s));

    void Begin(CanvasGroup? window, Action<GameManager> wear)
    {
        End();
        var gm = GameManager.Instance;
        saved.Capture(gm);
        wear(gm);
        DollLook.DressStage();
        IsOn = true;
        saved.ChangedLayers(gm, fading);
        fadeTo.Clear();
        foreach (var layer in fading)
        {
            fadeTo.Add(layer.Color);
            layer.Color = layer.Color with { A = 0 };
        }
        faded = 0;
        peek = window;
        if (peek != null) peek.Alpha = SeeThrough;
        tag ??= SceneObject.Find("PreviewTag");
        if (tag != null) tag.Transform.LocalScale = Vector3.One;
        PlaceTag();
    }

    /// <summary>Puts the doll back as she was before the preview; nothing when none is on.</summary>
    public void End()
    {
        if (!IsOn) return;
        IsOn = false;
        saved.Restore(GameManager.Instance, frames: false);
        fading.Clear();
        if (peek != null) peek.Alpha = 1;
        peek = null;
        if (tag != null) tag.Transform.LocalScale = Vector3.Zero;
    }

    protected override void Update()
    {
        Rest();
        if (!IsOn) return;
        // the list slid away or scrolled under a pointer that stayed still: nothing is under it any more
        if (tried != null && !Under(tried))
        {
            tried = null;
            End();
            return;
        }
        if (faded < FadeSeconds)
        {
            faded = MathF.Min(FadeSeconds, faded + Time.DeltaTime);
            var t = faded / FadeSeconds;
            for (var k = 0; k < fading.Count; k++) fading[k].Color = fadeTo[k] with { A = fadeTo[k].A * t };
        }
        PlaceTag();
    }

    static bool Under(TryOnHover target)
    {
        var hit = EventSystem.Current.RaycastObject(Input.PointerPosition);
        return hit != null && (hit == target.SceneObject || hit.Transform.IsChildOf(target.Transform));
    }

    void Rest()
    {
        if (resting == null || tried != null) return;
        // a press is a tap (which decides: the video, not a try) or a scroll of the list; either ends the rest
        // until the pointer comes back
        if (Input.GetPointer())
        {
            resting = null;
            return;
        }
        rested += Time.DeltaTime;
        if (rested < RestSeconds)
        {
            Time.WakeIn(RestSeconds - rested);
            return;
        }
        // an unlocked item is not tried: a tap simply wears it
        if (resting.Try(this)) tried = resting;
        resting = null;
    }

    void PlaceTag()
    {
        var doll = GameManager.Instance.body?.Transform.Parent;
        var camera = Camera.Main;
        // the tag's parent is pinned to the screen's lower-left corner, so its place is in screen pixels
        if (tag?.RectTransform is not { } rect || doll == null || camera == null) return;
        var screen = camera.WorldToScreenPoint(doll.Position + TagFromDoll);
        var half = rect.Size / 2;
        // kept on screen when the stage is zoomed in and the doll's side is out of view
        var x = Math.Clamp(screen.X, 300 + half.X, Screen.DesignWidth - 560 - half.X);
        var y = Math.Clamp(screen.Y, 140 + half.Y, Screen.DesignHeight - 40 - half.Y);
        tag.Transform.LocalPosition = new Vector3(x, y, 0);
    }
}
