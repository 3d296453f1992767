using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>One graphic met by a walk of a canvas, with what its ancestors impose on it.</summary>
internal struct UiElement
{
    public Graphic Graphic;

    /// <summary>Clip rectangle in UI world space (design pixels, y up); only meaningful with <see cref="HasClip"/>.</summary>
    public RectF Clip;
    public bool HasClip;

    /// <summary>Product of the canvas groups above.</summary>
    public float Alpha;

    /// <summary>The hit tester of the graphic's canvas; null when nothing may hit it.</summary>
    public GraphicRaycaster? Raycaster;

    /// <summary>Takes hits but is not drawn (the backing of a mask that hides its graphic).</summary>
    public bool NotDrawn;
}
