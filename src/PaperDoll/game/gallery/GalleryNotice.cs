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

    const float ShownSeconds = 2.5f, LongSeconds = 6f, FadeSeconds = 0.4f;

    public LocalizationText label = null!;

    /// <summary>The notice's "Open folder" button, shown with the messages about a file in the data folder.</summary>
    public SceneObject? folderButton;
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
    public static void Show(string key, params string[] arguments) => Show(key, ShownSeconds, false, false, arguments);

    /// <summary>A message worth reading twice (a code to read out, a folder), a while longer on the screen and over two lines when one is not enough.</summary>
    public static void ShowLong(string key, params string[] arguments) => Show(key, LongSeconds, false, true, arguments);

    /// <summary>A message about a file in the data folder, with the button that opens the folder.</summary>
    public static void ShowWithFolder(string key, params string[] arguments) => Show(key, LongSeconds, true, false, arguments);

    /// <summary>Whether the message on screen has its "Open folder" button.</summary>
    public static bool HasFolderButton => instance?.folderButton is { } b && instance.left > 0 && b.Transform.LocalScale != Vector3.Zero;

    static void Show(string key, float seconds, bool withFolder, bool twoLines, string[] arguments)
    {
        Log.Info("notice: " + key + (arguments.Length > 0 ? " " + string.Join(", ", arguments) : ""));
        if (instance == null) return;
        instance.label.HorizontalOverflow = twoLines ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        instance.label.arguments = arguments;
        instance.label.keyString = key;
        instance.left = seconds;
        instance.group.Alpha = 1;
        instance.Transform.LocalScale = Vector3.One;
        instance.MakeRoom(withFolder);
    }

    // the words give the button the pill's right end
    void MakeRoom(bool withFolder)
    {
        if (folderButton == null) return;
        folderButton.Transform.LocalScale = withFolder ? Vector3.One : Vector3.Zero;
        var rect = label.SceneObject.RectTransform!;
        var full = SceneObject.RectTransform!.Size.X - 60;
        var room = withFolder ? folderButton.RectTransform!.Size.X + 20 : 0;
        rect.SetSize(new Vector2(full - room, rect.Size.Y));
        label.Transform.LocalPosition = new Vector3(-room / 2, label.Transform.LocalPosition.Y, 0);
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
        else Time.WakeIn(left - FadeSeconds);
    }
}
