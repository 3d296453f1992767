using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Tools;

/// <summary>
/// The small "Undo" pill of the main page: it comes up for a few seconds after a card's delete or a clear of
/// the stage, and a tap on it takes that back.
/// </summary>
public class UndoPill : ButtonHandler
{
    public static UndoPill? instance;

    const float ShownSeconds = 5f, FadeSeconds = 0.5f;

    CanvasGroup group = null!;
    float left;

    public bool IsShown => left > 0;

    protected override void Awake()
    {
        base.Awake();
        instance = this;
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        Hide();
    }

    public void Show()
    {
        left = ShownSeconds;
        group.Alpha = 1;
        Transform.LocalScale = Vector3.One;
    }

    public void Hide()
    {
        left = 0;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void Clicked()
    {
        Hide();
        GalleryHistory.instance?.Undo();
    }

    protected override void Update()
    {
        if (left <= 0) return;
        left -= Time.DeltaTime;
        group.Alpha = Math.Clamp(left / FadeSeconds, 0, 1);
        if (left <= 0) Hide();
        else Time.WakeIn(left - FadeSeconds);
    }
}
