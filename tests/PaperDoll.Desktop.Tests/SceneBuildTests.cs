/*
 * Checks that SceneBuild.Start runs its action on a thread other than the caller's, with the given
 * loop current there, and that Join waits for the result or throws the action's own exception.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;

namespace PaperDoll.Desktop.Tests;

public sealed class SceneBuildTests
{
    [Fact]
    public void The_scene_is_built_with_its_loop_on_another_thread_and_handed_back_whole()
    {
        var loop = new GameLoop();
        int gameThread = Environment.CurrentManagedThreadId;
        (int Thread, GameLoop Loop, int Objects)? seen = null;
        var build = SceneBuild.Start(loop, () =>
        {
            // Nothing adds the objects to the scene: being constructed while this loop is current
            // is enough to make each one a root.
            for (int i = 0; i < 50; i++) _ = new SceneObject($"part {i}");
            seen = (Environment.CurrentManagedThreadId, GameLoop.Current, loop.Scene.Roots.Count);
        });
        build.Join();
        Assert.NotNull(seen);
        Assert.NotEqual(gameThread, seen.Value.Thread);
        Assert.Same(loop, seen.Value.Loop);
        Assert.Equal(50, seen.Value.Objects);
        Assert.Equal(50, loop.Scene.Roots.Count);
    }

    [Fact]
    public void A_build_that_fails_fails_where_it_is_joined_with_its_own_exception()
    {
        var build = SceneBuild.Start(new GameLoop(), () => throw new InvalidDataException("the texts table is damaged"));
        var e = Assert.Throws<InvalidDataException>(build.Join);
        Assert.Equal("the texts table is damaged", e.Message);
        // The lambda that threw belongs to this method, so its name in the trace shows that the
        // build's own frames survived the rethrow.
        Assert.Contains(nameof(A_build_that_fails_fails_where_it_is_joined_with_its_own_exception), e.StackTrace);
    }
}
