/*
 * Registers a builder function under a path and loads it as a Template through Resources. Loading
 * gives one cached template and builds nothing; each Instantiate runs the builder again and
 * returns a separate tree, under a parent if one is given.
 */
using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.Assets;

public class TemplateTests
{
    [Fact]
    public void Every_instance_of_a_template_is_a_fresh_tree_in_the_current_scene()
    {
        var host = new HeadlessHost();
        // Registration is static, so a fresh path keeps this builder apart from others registered
        // in the same process.
        var path = "Tests/Doll-" + Guid.NewGuid().ToString("N");
        int builds = 0;
        Templates.Register(path, () =>
        {
            builds++;
            var root = new SceneObject("People");
            var hair = new SceneObject("Hair");
            hair.Transform.SetParent(root.Transform);
            hair.Transform.LocalPosition = new Vector3(0, 2, 0);
            hair.AddComponent<SpriteRenderer>();
            return root;
        });
        var template = Resources.Load<Template>(path)!;
        Assert.Same(template, Resources.Load<Template>(path));
        // Two loads and still no build: the builder waits for Instantiate.
        Assert.Equal(0, builds);

        var holder = new SceneObject("PeopleHolder");
        holder.Transform.LocalPosition = new Vector3(5, 0, 0);
        var first = template.Instantiate(holder.Transform);
        var second = template.Instantiate();
        // Moves the hair of the first tree only; were the child shared, the second would no longer
        // read (0, 2, 0) below.
        first.Transform.Find("Hair")!.LocalPosition = Vector3.Zero;

        Assert.Equal(2, builds);
        Assert.NotSame(first, second);
        Assert.NotSame(first.Transform.Find("Hair"), second.Transform.Find("Hair"));
        Assert.Equal(new Vector3(0, 2, 0), second.Transform.Find("Hair")!.LocalPosition);
        Assert.Same(holder.Transform, first.Transform.Parent);
        Assert.Equal(new Vector3(5, 0, 0), first.Transform.Position); // parented keeping its local layout
        Assert.Null(second.Transform.Parent);
        Assert.Same(host.Scene, second.Scene);
        Assert.Null(Resources.Load<Template>("Tests/NotRegistered"));
    }
}
