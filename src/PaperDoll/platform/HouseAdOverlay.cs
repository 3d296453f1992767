using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Scenes;
using PaperDoll.UI.Framework;

namespace PaperDoll.Platform;

/// <summary>
/// A house ad on screen: the video over a dimmed game, a "sponsored" tag, a countdown ring and a progress
/// bar. An interstitial can be closed once its countdown is over; a rewarded video can be closed at any
/// time, but only the end of its countdown earns the reward. Everything that moves lies on the video, so
/// the dimmed game under it is drawn once; the ad runs at no more than <see cref="FramesPerSecond"/> frames
/// a second, and once it is closed the pictures it brought are let go.
/// </summary>
public sealed class HouseAdOverlay : Component
{
    const int SortingOrder = 10000;
    static readonly Vector2 VideoSize = new(1440, 810);
    const float VideoY = 40;

    /// <summary>Enough for the video's slides and hops; the display's full rate would only cost more.</summary>
    public const int FramesPerSecond = 30;

    IDisposable? frameRateCap;

    HouseAdFormat format;
    float seconds;
    float elapsed;
    bool completed;
    bool closed;
    Action clicked = null!;
    Action onCompleted = null!;
    Action onClosed = null!;
    Text countdown = null!;
    int shownSeconds = -1;
    SceneObject ring = null!;
    SceneObject closeButton = null!;
    RectTransform progress = null!;
    LocalizationText caption = null!;

    public HouseAdFormat Format => format;

    /// <summary>The player may close it now: a rewarded video always, an interstitial after its countdown.</summary>
    public bool CanClose => format == HouseAdFormat.Rewarded || completed;

    public bool Completed => completed;

    public static HouseAdOverlay Open(HouseAdFormat format, float seconds, Action clicked, Action completed, Action closed)
    {
        // on the design screen from the start, as the canvas would put it at its first draw
        var root = Ui.Rect("HouseAd", null, new Vector2(Ui.W / 2, Ui.H / 2), new Vector2(Ui.W, Ui.H));
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<GraphicRaycaster>();
        // takes every tap, so nothing under the ad reacts
        Ui.Img(Ui.Fill("Backdrop", root.Transform), null, new Color(0.14f, 0.08f, 0.12f, 0.94f));

        var frame = Ui.Rect("Video", root.Transform, new Vector2(0, VideoY), VideoSize);
        Ui.Img(frame, null, Ui.Hex("#FBEFF5"));
        var clip = Ui.Fill("Clip", frame.Transform);
        clip.AddComponent<RectMask2D>();
        clip.AddComponent<Button>();
        Ui.Img(clip, null, Color.Clear);
        clip.AddComponent<HouseAdVideo>();

        var overlay = root.AddComponent<HouseAdOverlay>();
        overlay.format = format;
        overlay.seconds = Math.Max(0, seconds);
        overlay.clicked = clicked;
        overlay.onCompleted = completed;
        overlay.onClosed = closed;
        overlay.BuildChrome(root.Transform, frame.Transform);
        clip.GetComponent<Button>()!.OnClick.AddListener(() => overlay.clicked());
        TopOverlay.Show(root.Scene);
        overlay.frameRateCap = root.Scene.Loop.CapFrameRate(FramesPerSecond);
        overlay.Tick(0);
        return overlay;
    }

    void BuildChrome(Transform root, Transform frame)
    {
        float right = VideoSize.X / 2, top = VideoSize.Y / 2;
        var tag = Ui.Rect("Sponsored", frame, new Vector2(-right + 130, top - 42), new Vector2(220, 52));
        Ui.Img(tag, "UI/btn_wide_lavender", null, sliced: true).RaycastTarget = false;
        Ui.Label(tag.Transform, "Text", "houseads_sponsored", 26, new Vector2(0, 2), new Vector2(180, 44), Color.White).Display();

        ring = Ui.Picture("Countdown", frame, "UI/ad_countdown", new Vector2(right - 66, top - 66), new Vector2(92, 92));
        countdown = Ui.Caption(ring.Transform, "Seconds", "", 38, new Vector2(0, 1), new Vector2(80, 60), Ui.Rose).Display();
        closeButton = Ui.Button("Close", frame, "UI/btn_close", new Vector2(right - 66, top - 66), new Vector2(80, 80));
        closeButton.GetComponent<Button>()!.OnClick.AddListener(Close);
        // a rewarded video can always be left; its countdown then moves beside the close button
        if (format == HouseAdFormat.Rewarded) ring.Transform.LocalPosition = new Vector3(right - 170, top - 66, 0);
        else Ui.Hide(closeButton);

        // along the video's foot, over the picture, as a player's bar runs
        var track = Ui.Rect("Progress", frame, new Vector2(0, -VideoSize.Y / 2 + 5), new Vector2(VideoSize.X, 10));
        Ui.Img(track, null, new Color(0.2f, 0.1f, 0.15f, 0.35f)).RaycastTarget = false;
        var fill = Ui.Rect("Fill", track.Transform, new Vector2(-VideoSize.X / 2, 0), new Vector2(0, 10), new Vector2(0, 0.5f));
        Ui.Img(fill, null, Ui.Rose).RaycastTarget = false;
        progress = fill.RectTransform!;

        var words = format == HouseAdFormat.Rewarded ? "houseads_watch_to_unlock" : "houseads_tagline";
        caption = Ui.Label(root, "Caption", words, 36, new Vector2(0, VideoY - VideoSize.Y / 2 - 64), new Vector2(1300, 60), Color.White);
    }

    protected override void Update()
    {
        Tick(Time.DeltaTime);
        if (Input.GetKeyDown(Key.Escape) && CanClose) Close();
    }

    void Tick(float dt)
    {
        if (closed) return;
        elapsed += dt;
        var left = Math.Max(0, seconds - elapsed);
        var whole = (int)Math.Ceiling(left - 1e-4);
        if (whole != shownSeconds)
        {
            shownSeconds = whole;
            countdown.Content = whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        progress.SetSize(new Vector2(VideoSize.X * (seconds <= 0 ? 1 : Math.Min(1, elapsed / seconds)), 10));
        if (!completed && elapsed >= seconds) Complete();
        // the number shown next
        if (left > 0) Time.WakeIn(left - (whole - 1));
    }

    void Complete()
    {
        completed = true;
        Ui.Hide(ring);
        closeButton.Transform.LocalScale = Vector3.Zero;
        closeButton.Transform.TweenScale(1, 0.3f).SetEase(Ease.OutBack);
        if (format == HouseAdFormat.Rewarded) caption.keyString = "houseads_reward_earned";
        onCompleted();
    }

    /// <summary>Ends the ad; once only, whatever closes it.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        TopOverlay.Hide();
        Tween.KillAll(closeButton.Transform);
        SceneObject.Destroy();
        ReleaseFrames();
        // the video's room, dolls and sets are seldom on the game's screen
        Resources.UnloadUnusedAssets();
        onClosed();
    }

    void ReleaseFrames()
    {
        frameRateCap?.Dispose();
        frameRateCap = null;
    }

    protected override void OnDestroy()
    {
        ReleaseFrames();
        if (!closed) TopOverlay.Hide();
    }
}
