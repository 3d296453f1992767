/*
 * Checks the draw commands the scene produces: their position, their order, and how extra passes
 * and particle bursts join them. WithCamera sets up a host and a main camera that shows 100 px per
 * unit, Layer adds sprites, and the tests read the list returned by a draw. A command's position
 * is the top-left corner of the picture in pixels counted from the top left of the screen. The
 * sorting test tells sprites apart by that position alone, through Drawn and Where.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.World;

public class SceneRendererTests
{
    static readonly Texture Page = new(null, 64, 64);

    static Sprite Picture(string name, float width = 200, float height = 100) =>
        new(name, Page, new RectF(0, 0, width, height), new Vector2(width, height), Vector2.Zero, new Vector2(0.5f, 0.5f));

    static SpriteRenderer Layer(string name, int order, Transform? parent = null, Sprite? sprite = null)
    {
        var obj = new SceneObject(name);
        if (parent != null) obj.Transform.SetParent(parent);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite ?? Picture(name);
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Call this before Layer or any new object: those are created without naming a scene, after
    /// the host exists.
    /// </summary>
    static HeadlessHost WithCamera()
    {
        var host = new HeadlessHost();
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        return host;
    }

    /// <summary>
    /// Names commands by where they land, as a command is not asked for its sprite's name. One that
    /// does not use the shared page texture comes out as "?", so an unwanted blank sprite would
    /// show up in the result.
    /// </summary>
    static string[] Drawn(HeadlessHost host)
    {
        var names = new List<string>();
        foreach (var c in host.Draw().Items) names.Add(c.Texture == Page ? $"{c.Position.X},{c.Position.Y}" : "?");
        return names.ToArray();
    }

    [Fact]
    public void A_sprite_lands_at_its_world_position_in_top_left_design_pixels()
    {
        var host = WithCamera();
        var r = Layer("BG", 0);
        r.Transform.LocalPosition = new Vector3(1, 0.5f, 0);
        r.Color = Color.Red;
        var list = host.Draw();
        Assert.Equal(1, list.Count);
        var cmd = list[0];
        Assert.Equal(new Vector2(960, 440), cmd.Position); // centre (1060, 490) less half of 200 x 100
        Assert.Equal(new Vector2(1, 1), cmd.Scale);
        Assert.Equal(0, cmd.Rotation);
        Assert.Equal(Color.Red, cmd.Color);

        // Doubled, the picture is 400 x 200 around the same centre (1060, 490), which puts the
        // corner at (860, 390). The flip leaves the corner alone because the pivot is in the
        // middle.
        r.Transform.LocalScale = new Vector3(2, 2, 1);
        r.FlipX = true;
        cmd = host.Draw()[0];
        Assert.Equal(new Vector2(860, 390), cmd.Position);
        Assert.Equal(new Vector2(2, 2), cmd.Scale);
        Assert.True(cmd.FlipX);
    }

    [Fact]
    public void The_trimmed_region_keeps_its_place_on_the_logical_canvas()
    {
        var host = WithCamera();
        // The centre pivot belongs to the 640 x 1000 canvas, not to the 400 x 380 cut-out.
        // Centring the cut-out itself would give (760, 350), so y is what tells the two apart.
        var trimmed = new Sprite("coat", Page, new RectF(0, 0, 400, 380), new Vector2(640, 1000), new Vector2(120, 410), new Vector2(0.5f, 0.5f));
        Layer("Coat", 0, sprite: trimmed);
        var cmd = host.Draw()[0];
        // The canvas's top-left is at (960 - 320, 540 - 500); the trimmed pixels start 120, 410 inside it.
        Assert.Equal(new Vector2(760, 450), cmd.Position);
    }

    [Fact]
    public void Sprites_sort_by_group_then_order_then_hierarchy_and_blank_or_inactive_ones_draw_nothing()
    {
        var host = WithCamera();
        var dollA = new SceneObject("DollA");
        // The group's order ranks the whole doll against the others, while 50 and -5 count only
        // inside it. That is why ABody at -5 still draws after Front at 1.
        dollA.AddComponent<SortingGroup>().SortingOrder = 2;
        var dollB = new SceneObject("DollB");
        dollB.AddComponent<SortingGroup>().SortingOrder = 1;
        var bg = Layer("BG", 0);
        var aHair = Layer("AHair", 50, dollA.Transform);
        var aBody = Layer("ABody", -5, dollA.Transform);
        var bHair = Layer("BHair", 50, dollB.Transform);
        var front = Layer("Front", 1);
        var front2 = Layer("Front2", 1);
        // An empty region on the white texture, and below it a switched-off object; either would
        // add an entry to the result if it were drawn.
        Layer("Blank", 3, sprite: new Sprite("blank", Texture.White, default, new Vector2(640, 1000), Vector2.Zero, new Vector2(0.5f, 0.5f)));
        Layer("Hidden", 3).SceneObject.SetActive(false);
        float x = 0;
        // Gives the sprites x 0 to 5, one unit apart, so that their drawn positions are distinct.
        foreach (var r in new[] { bg, aHair, aBody, bHair, front, front2 })
            r.Transform.LocalPosition = new Vector3(x++, 0, 0);

        // Expected painter's order: BG (0), DollB (1) then Front and Front2 (1, later in the hierarchy), DollA (2) body under hair.
        Assert.Equal(Where(bg, bHair, front, front2, aBody, aHair), Drawn(host));

        // BG stays first although Front2 now precedes it in the hierarchy, since order 0 against 1
        // is compared before that.
        front2.Transform.SetAsFirstSibling(); // hierarchy order decides between equal orders
        Assert.Equal(Where(bg, front2, bHair, front, aBody, aHair), Drawn(host));
    }

    /// <summary>
    /// Must format exactly as Drawn does. A 200 x 100 picture at world x 1, y 0 has its centre at
    /// (1060, 540) and so gives "960,490".
    /// </summary>
    static string[] Where(params SpriteRenderer[] renderers) =>
        renderers.Select(r => $"{960 + r.Transform.Position.X * 100 - 100},{490}").ToArray();

    [Fact]
    public void Draw_passes_follow_the_world_in_their_order()
    {
        var host = WithCamera();
        Layer("BG", 0);
        // Registered with the higher order first, so the expected result can only come from
        // sorting by Order.
        SceneRenderer.Register(host.Loop, new MarkerPass(20, "top"));
        SceneRenderer.Register(host.Loop, new MarkerPass(10, "ui"));
        var texts = new List<string?>();
        foreach (var c in host.Draw().Items) texts.Add(c.Kind == DrawKind.Text ? c.Text : "world");
        Assert.Equal(["world", "ui", "top"], texts);
    }

    [Fact]
    public void A_particle_burst_draws_while_alive_and_removes_its_object_when_done()
    {
        var host = WithCamera();
        var obj = new SceneObject("eff_click");
        obj.Transform.LocalPosition = new Vector3(2, 1, 0);
        var burst = obj.AddComponent<ParticleBurst>();
        burst.Count = 5;
        burst.Lifetime = 0.5f;
        burst.DestroyWhenDone = true;
        burst.Seed = 7;
        burst.Play();
        host.Step();
        var list = host.Draw();
        Assert.Equal(5, list.Count);
        foreach (var c in list.Items)
            Assert.InRange(Vector2.Distance(c.Position, new Vector2(1160, 440)), 0, 20); // near world (2, 1) after one frame
        // Together with the frame already stepped, 0.6 s outlasts the lifetime of 0.5 s.
        host.RunSeconds(0.6);
        Assert.True(obj.IsDestroyed);
        Assert.Equal(0, host.Draw().Count);
    }

    [Fact]
    public void A_burst_under_a_canvas_draws_at_its_canvas_pixels_on_top_of_that_canvas_only()
    {
        var ui = new PaperDoll.Engine.Tests.UI.UiFixture();
        new SceneObject(ui.Loop.Scene, "Main Camera").AddComponent<Camera>();
        ui.NewRect("Back", ui.Canvas.Transform, Vector2.Zero, new Vector2(100, 100)).AddComponent<PaperDoll.Engine.UI.Image>();
        var upper = ui.NewCanvas("Upper", 5);
        ui.NewRect("Front", upper.Transform, Vector2.Zero, new Vector2(50, 50)).AddComponent<PaperDoll.Engine.UI.Image>();
        var fx = new SceneObject(ui.Loop.Scene, "eff_click");
        fx.Transform.SetParent(ui.Canvas.Transform);
        // Set after the parent, in the canvas's own pixels with y upwards: 300 from the bottom is
        // 780 from the top in draw commands.
        fx.Transform.Position = new Vector3(500, 300, 0);
        var burst = fx.AddComponent<ParticleBurst>();
        burst.Count = 4;
        burst.Seed = 3;
        burst.Play();
        ui.Frame();

        var items = ui.Draw().Items.ToArray();
        // One command for Back, four particles and one for Front. Their order puts the burst over
        // its own canvas and under Upper, whose sorting order is 5.
        Assert.Equal(6, items.Length);
        var tap = new Vector2(500, 1080 - 300);
        for (int i = 1; i <= 4; i++) Assert.InRange(Vector2.Distance(items[i].Position, tap), 0, 20); // 20 px particles, one frame out
        Assert.Equal(20, items[1].Scale.X * items[1].Source.Width, 2);
        // The first and last commands are the two images around the screen's centre, about 500 px
        // from the burst.
        Assert.True(Vector2.Distance(items[0].Position, tap) > 300);
        Assert.True(Vector2.Distance(items[5].Position, tap) > 300);
    }

    /// <summary>
    /// Adds one recognisable text command, so a test can see where in the list its pass ran.
    /// </summary>
    sealed class MarkerPass(int order, string text) : IDrawPass
    {
        public int Order => order;

        public void Build(GameLoop loop, DrawList list)
        {
            // Add returns a reference to the new entry, and the ref local makes the assignments
            // below fill that entry in the list.
            ref var c = ref list.Add();
            c.Kind = DrawKind.Text;
            c.Text = text;
        }
    }
}
