using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.Platform;

/// <summary>
/// What a second copy of the game shows instead of the game: another running copy owns the save file,
/// so this one says so for a few seconds (or until clicked) and closes without touching the save.
/// </summary>
public sealed class AlreadyRunningNotice : Component
{
    const float ShowSeconds = 4f;
    float shown;

    public Action? Close { get; set; }

    public static AlreadyRunningNotice Build(string messageKey)
    {
        var root = new SceneObject("Notice", rect: true);
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        var backdrop = new SceneObject("Backdrop", rect: true);
        backdrop.Transform.SetParent(root.Transform);
        backdrop.RectTransform!.Stretch();
        var image = backdrop.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>("UI/backdrop");
        if (image.Sprite == null) image.Color = Color.FromBytes(0xF6, 0xE6, 0xF2);
        var button = backdrop.AddComponent<Button>();
        var label = new SceneObject("Message", rect: true);
        label.Transform.SetParent(root.Transform);
        var rect = label.RectTransform!;
        rect.SizeDelta = new Vector2(1400, 300);
        var text = label.AddComponent<LocalizationText>();
        text.keyString = messageKey;
        text.FontSize = 56;
        text.ShrinkToFit = true;
        text.Color = Color.FromBytes(0x7A, 0x4A, 0x5A);
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        var notice = root.AddComponent<AlreadyRunningNotice>();
        button.OnClick.AddListener(() => notice.Close?.Invoke());
        return notice;
    }

    protected override void Update()
    {
        shown += Time.DeltaTime;
        if (shown >= ShowSeconds) Close?.Invoke();
        else Time.WakeIn(ShowSeconds - shown);
    }
}
