using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Scenes;

/// <summary>Turns a view, its clipped viewport and its content into a vertical scroll list.</summary>
static class ScrollViews
{
    public static void MakeScrollable(SceneObject view, SceneObject viewport, SceneObject content)
    {
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Viewport = viewport.RectTransform!;
        scroll.Horizontal = false;
        scroll.Vertical = true;
    }
}
