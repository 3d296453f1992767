using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>How a <see cref="ContentSizeFitter"/> treats one axis.</summary>
public enum FitMode { Unconstrained, PreferredSize }

/// <summary>
/// Makes the layout group on the same object size its rectangle to its children (a scroll view's
/// content grows as items are added). The rectangle grows away from its pivot.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    FitMode horizontal, vertical;

    public FitMode HorizontalFit { get => horizontal; set { horizontal = value; Changed(); } }
    public FitMode VerticalFit { get => vertical; set { vertical = value; Changed(); } }

    void Changed() => SceneObject.GetComponent<LayoutGroup>()?.SetDirty();
}
