using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Draws the ring round the focused control, over every canvas, while the keyboard or a gamepad is in
/// use. The game gives the picture (a nine-sliced frame); it follows the control as it slides.
/// </summary>
public sealed class FocusRing : IDrawPass
{
    static readonly RectF Screen = new(0, 0, UiSystem.ScreenWidth, UiSystem.ScreenHeight);

    readonly FocusNavigator navigator;

    internal FocusRing(FocusNavigator navigator) => this.navigator = navigator;

    /// <summary>The frame drawn round the control; none draws no ring.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Design pixels the ring stands outside the control's rectangle.</summary>
    public float Margin { get; set; } = 14;

    /// <summary>After the interface (drawn at 100).</summary>
    public int Order => 150;

    public void Build(GameLoop loop, DrawList list)
    {
        if (Sprite is not { } sprite || !navigator.RingVisible || navigator.Focused?.RectTransform is not { } rect) return;
        // a control hidden during this very frame (a photo's shutter) has no ring in the frame's picture
        for (Transform? t = rect; t != null; t = t.Parent)
            if (!t.SceneObject.ActiveSelf || t.LocalScale.X == 0 || t.LocalScale.Y == 0) return;
        var r = rect.WorldRect;
        var ring = new RectF(r.X - Margin, r.Y - Margin, r.Width + 2 * Margin, r.Height + 2 * Margin);
        var ctx = new UiDrawContext
        {
            List = list,
            Measurer = loop.TextMeasurer,
            Matrix = Matrix4x4.Identity,
            Color = Color.White,
            Visible = Screen,
        };
        SlicedImage.Draw(ref ctx, sprite, ring, fillCenter: false);
    }
}
