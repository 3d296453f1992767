/*
 * Checks that a camera limited to part of the screen maps points, scale and drawing into that
 * part. One camera gets a viewport that leaves 46 px free at the bottom; the test maps world
 * points to the screen and back, then builds a draw list for one sprite. Screen points count y
 * upwards, draw commands downwards.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.World;

public class CameraViewportTests
{
    [Fact]
    public void A_view_kept_above_a_strip_maps_the_stage_into_the_rest_of_the_screen_and_back()
    {
        var loop = new GameLoop();
        // The objects below are created without naming a scene, so the loop is made current first.
        loop.MakeCurrent();
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Viewport = new RectF(0, 46, Screen.DesignWidth, Screen.DesignHeight - 46);

        // the stage's bottom edge on the strip's top, its top on the screen's
        Assert.Equal(46, camera.WorldToScreenPoint(new Vector3(0, -5.4f, 0)).Y, 3);
        Assert.Equal(1080, camera.WorldToScreenPoint(new Vector3(0, 5.4f, 0)).Y, 3);
        Assert.Equal(960, camera.WorldToScreenPoint(Vector3.Zero).X, 3);
        var back = camera.ScreenToWorldPoint(new Vector3(300, 700, 0));
        Assert.Equal(new Vector3(300, 700, 0), camera.WorldToScreenPoint(back), new Vector3Comparer(0.01f));
        // The view's height of 1034 px shows the same 10.8 units as a full screen, about 95.7 px
        // per unit instead of 100.
        Assert.Equal((1080 - 46) / 10.8f, camera.PixelsPerUnit, 3);
        Assert.Equal(1920f / 1034, camera.Aspect, 3);

        // and draws there: a sprite at the origin is centred on the view's middle
        var sprite = new SceneObject("doll").AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.FromTexture("square", new Texture(null, 100, 100));
        var list = new DrawList();
        SceneRenderer.Build(loop, list);
        var c = list.Items[0];
        var centre = c.Position + new Vector2(c.Source.Width * c.Scale.X, c.Source.Height * c.Scale.Y) / 2;
        // The view's middle is 46 + 517 = 563 from the bottom, which is 517 from the top.
        Assert.Equal(new Vector2(960, 1080 - (46 + 1034 / 2f)), centre, new Vector2Comparer(0.01f));
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
