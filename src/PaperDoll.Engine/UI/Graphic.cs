using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Something drawn on a canvas, in hierarchy order. Colour is straight alpha; buttons tint it while
/// pressed without changing <see cref="Color"/> itself.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (and so the controls on or above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>State colour of a control using this graphic (pressed, disabled), multiplied in when drawn.</summary>
    internal Color StateTint = Color.White;

    public RectTransform RectTransform => UiComponents.EnsureRectTransform(this);

    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    /// <summary>Appends this graphic's draw commands.</summary>
    internal abstract void Populate(ref UiDrawContext ctx);

    /// <summary>Whether a UI world point lies on this graphic's rectangle.</summary>
    public virtual bool ContainsPoint(Vector2 worldPoint)
    {
        var rt = (RectTransform)Transform;
        var m = rt.LocalToWorld;
        Vector2 local;
        if (m.M12 == 0 && m.M21 == 0)
        {
            if (m.M11 == 0 || m.M22 == 0) return false;
            local = new Vector2((worldPoint.X - m.M41) / m.M11, (worldPoint.Y - m.M42) / m.M22);
        }
        else
        {
            if (!Matrix4x4.Invert(m, out var inv)) return false;
            var l3 = Vector3.Transform(new Vector3(worldPoint, 0), inv);
            local = new Vector2(l3.X, l3.Y);
        }
        return rt.Rect.Contains(local);
    }

    /// <summary>Colour as drawn: own colour, state tint and the canvas groups' alpha.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * groupAlpha };
    }
}
