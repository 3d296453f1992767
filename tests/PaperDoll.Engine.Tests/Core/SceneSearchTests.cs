/*
 * Tests the ways of finding objects in a scene and how each treats inactive ones. SceneObject.Find
 * and FindObjectOfType search the scene and pass over inactive objects by default, while
 * Transform.Find follows a path below one parent and sees them too.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.Core;

public class SceneSearchTests
{
    [Fact]
    public void Find_sees_active_objects_only_and_a_zero_scale_object_stays_findable()
    {
        var host = new HeadlessHost();
        var page = new SceneObject("Page");
        var hidden = new SceneObject("Hidden");
        hidden.Transform.SetParent(page.Transform);
        var shrunk = new SceneObject("Shrunk");
        shrunk.Transform.SetParent(page.Transform);
        // Zero scale leaves nothing to see, but the object is still active, and only that matters
        // to Find.
        shrunk.Transform.LocalScale = Vector3.Zero;
        var under = new SceneObject("UnderHidden");
        under.Transform.SetParent(hidden.Transform);
        hidden.SetActive(false);

        Assert.Null(SceneObject.Find("Hidden"));
        // Never deactivated itself; an inactive parent is enough to hide it.
        Assert.Null(SceneObject.Find("UnderHidden"));
        Assert.Same(shrunk, SceneObject.Find("Shrunk"));
        Assert.Same(hidden.Transform, page.Transform.Find("Hidden")); // a path search under a parent includes inactive children

        page.SetActive(false);
        Assert.Null(SceneObject.Find("Shrunk"));
        page.SetActive(true);
        // UnderHidden needs all its ancestors active, so both page and hidden are switched on
        // before it is looked for.
        hidden.SetActive(true);
        Assert.Same(under, SceneObject.Find("UnderHidden"));
        Assert.Same(under.Transform, page.Transform.Find("Hidden/UnderHidden"));
        host.Step();
    }

    [Fact]
    public void Find_of_a_component_type_skips_inactive_objects_unless_asked()
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("Cam");
        var camera = obj.AddComponent<Camera>();
        obj.SetActive(false);
        Assert.Null(host.Scene.FindObjectOfType<Camera>());
        Assert.Same(camera, host.Scene.FindObjectOfType<Camera>(includeInactive: true));
    }
}
