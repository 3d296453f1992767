/*
 * Keeps its image clear until Flash raises the alpha to 0.85 in one step and lets a tween fade it
 * out.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;


/// <summary>The white flash over the whole screen when a photo is taken.</summary>
public class ShutterFlash : Component
{
    public static ShutterFlash? instance;

    const float Peak = 0.85f, FadeSeconds = 0.35f;

    Image image = null!;

    protected override void Awake()
    {
        instance = this;
        image = GetComponent<Image>()!;
        image.Color = image.Color.WithAlpha(0);
    }

    protected override void OnDestroy()
    {
        // Clears the slot only while it still points here, so a newer instance stays registered.
        if (instance == this) instance = null;
    }

    public void Flash()
    {
        image.Color = image.Color.WithAlpha(Peak);
        image.TweenFade(0, FadeSeconds).SetEase(Ease.OutQuad);
    }
}
