using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.Gallery;


/// <summary>A short message over the game screen that fades out by itself, for what a tap could not do.</summary>
public class GalleryNotice : Component
{
    static GalleryNotice? instance;

    const float ShownSeconds = 2.5f, FadeSeconds = 0.4f;

    public LocalizationText label = null!;
    CanvasGroup group = null!;
    float left;

    /// <summary>The text key of the message on screen; null when none is.</summary>
    public static string? Current => instance != null && instance.left > 0 ? instance.label.keyString : null;

    protected override void Awake()
    {
        instance = this;
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        group.Alpha = 0;
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Shows the text of <paramref name="key"/> in the current language, with <paramref name="arguments"/> for its {0}, {1}...</summary>
    public static void Show(string key, params string[] arguments)
    {
        Log.Info("notice: " + key + (arguments.Length > 0 ? " " + string.Join(", ", arguments) : ""));
        if (instance == null) return;
        instance.label.arguments = arguments;
        instance.label.keyString = key;
        instance.left = ShownSeconds;
        instance.group.Alpha = 1;
        instance.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Takes the message off the screen at once (out of a photo's way).</summary>
    public static void Hide()
    {
        if (instance == null) return;
        instance.left = 0;
        instance.Transform.LocalScale = Vector3.Zero;
    }

    protected override void Update()
    {
        if (left <= 0) return;
        left -= Time.DeltaTime;
        group.Alpha = Math.Clamp(left / FadeSeconds, 0, 1);
        if (left <= 0) Transform.LocalScale = Vector3.Zero;
    }
}
