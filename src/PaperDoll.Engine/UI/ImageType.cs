namespace PaperDoll.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch (borders from <see cref="Rendering.Sprite.Border"/>).</summary>
    Sliced,

    /// <summary>Only the part given by <see cref="Image.FillAmount"/> is drawn, cropped, not squeezed.</summary>
    Filled,
}
