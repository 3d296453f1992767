/*
 * Checks how a Transform turns Euler angles in degrees into a rotation and back. The first test
 * compares the result with three single-axis quaternions multiplied by hand; the second pins down
 * the quarter turn that makes a flat sprite vanish sideways.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;

namespace PaperDoll.Engine.Tests.Core;

public class EulerAngleTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 135f, 0f)]
    [InlineData(0f, -170f, 0f)]
    [InlineData(30f, 60f, -45f)]
    [InlineData(-80f, 10f, 170f)]
    [InlineData(0f, 0f, 90f)]
    public void Angles_read_back_as_written_and_turn_in_z_then_x_then_y(float x, float y, float z)
    {
        _ = new HeadlessHost();
        var t = new SceneObject("Star").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);

        // The rows keep x within 90 degrees either way and y and z within 180, so each has one
        // natural reading: -170 must not return as 190.
        var back = t.LocalEulerAngles;
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);

        static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f);
        // the right-hand factor turns first
        var stepwise = About(Vector3.UnitY, y) * About(Vector3.UnitX, x) * About(Vector3.UnitZ, z);
        var p = new Vector3(1, 2, 3);
        Assert.True(Vector3.Distance(Vector3.Transform(p, stepwise), t.TransformPoint(p)) < 1e-4f);
    }

    [Fact]
    public void A_quarter_turn_about_y_shows_a_sprite_edge_on()
    {
        _ = new HeadlessHost();
        var t = new SceneObject("Star").Transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        // The point (1, 0, 0) turns onto the z axis, so the width falls to zero while the height
        // stays 1.
        Assert.True(MathF.Abs(t.TransformPoint(Vector3.UnitX).X) < 1e-5f);
        Assert.Equal(1, t.TransformPoint(Vector3.UnitY).Y, 5);
    }
}
