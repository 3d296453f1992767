/*
 * Checks the two singleton bases. SceneSingleton lives as a component in the current loop's scene:
 * Instance finds or creates it, OnInit runs once, and a destroyed service or a new loop leads to a
 * new one. Singleton is a plain object whose creation must hold up when two threads ask at once.
 * The nested services only count their initialisations, so a repeated or missing OnInit shows in
 * the number.
 */
using PaperDoll.Core;
using PaperDoll.Engine.Core;

namespace PaperDoll.Tests.Framework;

public class SingletonTests
{
    public sealed class CountingService : SceneSingleton<CountingService>
    {
        public int Inits;
        protected override void OnInit() => Inits++;
    }

    public sealed class PlacedService : SceneSingleton<PlacedService>
    {
        public int Inits;
        protected override void OnInit() => Inits++;
    }

    [Fact]
    public void Instance_creates_one_named_object_and_initialises_it_once()
    {
        using var f = new FrameworkHost();
        var first = CountingService.Instance;
        var second = CountingService.Instance;
        // An explicit Init after Instance must not run OnInit a second time.
        first.Init();

        Assert.Same(first, second);
        Assert.Equal(1, f.CountObjects("[CountingService]"));
        Assert.Equal(1, first.Inits);
        // InstanceNotAutoCreate returns the existing service and gives null when there is none, so
        // checking it never creates one.
        Assert.Same(first, CountingService.InstanceNotAutoCreate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_service_placed_in_the_scene_is_the_instance(bool active)
    {
        using var f = new FrameworkHost();
        var holder = new SceneObject("Services");
        // Deactivated before the component is added, to cover a service that Instance must find on
        // an inactive object.
        if (!active) holder.SetActive(false);
        var placed = holder.AddComponent<PlacedService>();

        Assert.Same(placed, PlacedService.Instance);
        Assert.Equal(1, placed.Inits);
        // No "[PlacedService]" object means that Instance adopted the placed component and did not
        // create its own.
        Assert.Equal(0, f.CountObjects("[PlacedService]"));
    }

    [Fact]
    public void A_second_component_of_the_class_neither_replaces_the_first_nor_initialises()
    {
        using var f = new FrameworkHost();
        var first = new SceneObject("Services").AddComponent<PlacedService>();
        var second = new SceneObject("More services").AddComponent<PlacedService>();

        Assert.Same(first, PlacedService.Instance);
        Assert.Equal(0, second.Inits);
        // Destroying the spare must not clear the reference to the first; the step lets the
        // destruction take effect.
        second.SceneObject.Destroy();
        f.Host.Step();
        Assert.Same(first, PlacedService.InstanceNotAutoCreate);
    }

    [Fact]
    public void Destroying_the_service_object_makes_the_next_call_create_a_fresh_one()
    {
        using var f = new FrameworkHost();
        var old = CountingService.Instance;
        old.SceneObject.Destroy();
        // Run a frame so that the destruction has taken effect before the service is looked up
        // again.
        f.Host.Step();

        Assert.Null(CountingService.InstanceNotAutoCreate);
        var fresh = CountingService.Instance;
        Assert.NotSame(old, fresh);
        Assert.Equal(1, fresh.Inits);
        Assert.Equal(1, f.CountObjects("[CountingService]"));
    }

    [Fact]
    public void A_new_game_loop_gets_its_own_service()
    {
        CountingService old;
        // Disposing the host only deletes its folder and does not destroy the service, so the next
        // Instance must notice the change of loop by itself.
        using (var f = new FrameworkHost()) old = CountingService.Instance;
        using var g = new FrameworkHost();
        var fresh = CountingService.Instance;
        Assert.NotSame(old, fresh);
        Assert.Same(g.Loop.Scene, fresh.Scene);
    }

    public sealed class RacedService : Singleton<RacedService>
    {
        /// <summary>
        /// Static and never reset, so the count of 1 holds only while a single test in the process
        /// creates this service.
        /// </summary>
        public static int Constructed;
        public int Inits;
        public RacedService? SeenFromInit;

        public RacedService() => Interlocked.Increment(ref Constructed);

        protected override void OnInit()
        {
            Inits++;
            // Long enough for the other thread to arrive while this one is still creating.
            Thread.Sleep(50);
            // Asks for Instance from inside its own initialisation; the creating thread must get
            // the object under construction, without deadlock or a second creation.
            SeenFromInit = Instance;
        }
    }

    [Fact]
    public void Two_threads_racing_for_a_plain_singleton_get_one_instance_initialised_once()
    {
        // Releases both threads together, so that they reach Instance at nearly the same time.
        using var start = new Barrier(2);
        RacedService? a = null, b = null;
        var t1 = new Thread(() => { start.SignalAndWait(); a = RacedService.Instance; });
        var t2 = new Thread(() => { start.SignalAndWait(); b = RacedService.Instance; });
        t1.Start(); t2.Start();
        // The time limit turns a deadlock into a failed assertion instead of a hanging test run.
        Assert.True(t1.Join(TimeSpan.FromSeconds(10)) && t2.Join(TimeSpan.FromSeconds(10)), "a creation deadlocked");

        Assert.NotNull(a);
        Assert.Same(a, b);
        Assert.Equal(1, RacedService.Constructed);
        Assert.Equal(1, a!.Inits);
        Assert.Same(a, a.SeenFromInit);
    }
}
