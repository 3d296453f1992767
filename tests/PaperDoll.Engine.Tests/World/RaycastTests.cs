/*
 * Checks which box collider a ray from the camera hits, and how the camera maps between screen and
 * world. The tests create a headless host, then a main camera at z -10 and boxes around z 0, and
 * cast rays through chosen screen points. The numbers use 100 px per unit, with screen point (960,
 * 540) looking along the camera's own x and y.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.World;

public class RaycastTests
{
    static Camera StageCamera()
    {
        var obj = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        obj.Transform.LocalPosition = new Vector3(0, 0, -10);
        return obj.AddComponent<Camera>();
    }

    static BoxCollider Box(string name, Vector3 position, Vector3 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    [Fact]
    public void A_ray_through_two_overlapping_boxes_hits_the_nearer_one_and_skips_switched_off_colliders()
    {
        // The host is created before the camera and the boxes because those name no scene of their
        // own.
        _ = new HeadlessHost();
        var camera = StageCamera();
        var far = Box("Stage", new Vector3(0, 0, 5), new Vector3(20, 12, 1));
        var near = Box("People", new Vector3(1, 0, 0), new Vector3(2, 4, 1));
        var ray = camera.ScreenPointToRay(new Vector2(1060, 540)); // world (1, 0)

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(near, hit.Collider);
        // The near box is 1 deep around z 0, so its face is at -0.5, 9.5 from the camera at -10.
        // The far box's face at 4.5 is 14.5 away, and a limit of 9 reaches neither.
        Assert.Equal(9.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(1, 0, -0.5f), hit.Point);

        Assert.False(Physics.Raycast(ray, out _, maxDistance: 9f));
        near.Enabled = false;
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Same(far, hit.Collider);
        near.Enabled = true;
        near.SceneObject.SetActive(false);
        // The conditional turns a miss into null, so the check fails on a miss as well as on the
        // wrong collider.
        Assert.Same(far, Physics.Raycast(ray, out hit) ? hit.Collider : null);
        near.SceneObject.SetActive(true);
        near.Transform.LocalScale = Vector3.Zero; // hidden by scale: takes no hits
        Assert.Same(far, Physics.Raycast(ray, out hit) ? hit.Collider : null);
    }

    [Fact]
    public void Of_boxes_at_one_depth_the_one_drawn_in_front_is_hit()
    {
        _ = new HeadlessHost();
        var camera = StageCamera();
        // Both boxes have their face at z -0.1, so distance cannot decide. The ray at world x 0.4
        // passes through both: this one spans -1 to 2, the other -1.5 to 1.5.
        var front = Box("Placed", new Vector3(0.5f, 0, 0), new Vector3(3, 9, 0.2f));
        front.AddComponent<SortingGroup>().SortingOrder = 1;
        var back = Box("People", Vector3.Zero, new Vector3(3, 9, 0.2f));
        back.AddComponent<SortingGroup>();
        var ray = camera.ScreenPointToRay(new Vector2(1000, 540));

        Assert.Same(front, Physics.Raycast(ray, out var hit) ? hit.Collider : null);
        // Only the sorting order changes here, so the switch to the other box cannot come from
        // position or creation order.
        front.SceneObject.GetComponent<SortingGroup>()!.SortingOrder = -1;
        Assert.Same(back, Physics.Raycast(ray, out hit) ? hit.Collider : null);
    }

    [Fact]
    public void A_collider_follows_its_transform_scale_and_parent()
    {
        _ = new HeadlessHost();
        var camera = StageCamera();
        var holder = new SceneObject("Holder");
        holder.Transform.LocalPosition = new Vector3(-3, 0, 0);
        var box = Box("Doll", Vector3.Zero, Vector3.One);
        box.Transform.SetParent(holder.Transform);
        // The box keeps its local position of zero under the holder, so its centre is at world x
        // -3, and a width of 4 makes it span -5 to -1.
        box.Transform.LocalScale = new Vector3(4, 1, 1);

        Assert.True(Physics.Raycast(camera.ScreenPointToRay(new Vector2(960 - 480, 540)), out _)); // world x -4.8
        Assert.False(Physics.Raycast(camera.ScreenPointToRay(new Vector2(960 - 520, 540)), out _)); // world x -5.2
    }

    [Fact]
    public void Camera_maps_screen_and_world_points_both_ways()
    {
        _ = new HeadlessHost();
        var camera = StageCamera();
        camera.Transform.LocalPosition = new Vector3(2, 1, -10);
        Assert.Equal(new Vector3(960, 540, 10), camera.WorldToScreenPoint(new Vector3(2, 1, 0)));
        // One unit right of the camera adds 100 px, and two units below it takes 200 from 540, so
        // screen y grows upwards. The third value is the depth from the camera, 10 from z -10 to
        // 0.
        Assert.Equal(new Vector3(1060, 340, 10), camera.WorldToScreenPoint(new Vector3(3, -1, 0)));
        var corner = camera.ScreenToWorldPoint(new Vector3(0, 0, 10));
        // Half the screen is 9.6 x 5.4 units: 2 - 9.6 = -7.6 and 1 - 5.4 = -4.4.
        Assert.Equal(-7.6f, corner.X, 4);
        Assert.Equal(-4.4f, corner.Y, 4);
        Assert.Equal(0, corner.Z, 4);
        Assert.Same(camera, Camera.Main);
    }
}
