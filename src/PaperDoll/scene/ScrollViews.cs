using PaperDoll.Engine;

/// <summary>Where the scroll views get their dragging and wheel scrolling.</summary>
static class ScrollViews
{
    public static void MakeScrollable(SceneObject view, SceneObject viewport, SceneObject content)
    {
        // the toolkit's scroll rect attaches here once it is available; until then the lists show their first rows
    }
}
