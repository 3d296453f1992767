/*
 * Pins down the order in which components get their callbacks: waking, starting, fixed, normal and
 * late updates, and destruction at the end of the frame. Probe and the nested Sleeper write each
 * callback to a static journal, and the tests compare whole journals, so an extra, missing or
 * misplaced call fails. A test clears the journal just before the stretch it measures. Expected
 * FixedUpdate entries depend on the frame count, as frames last 1/60 s and fixed steps 0.02 s.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Tests.Support;

namespace PaperDoll.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// The journal is static and outlives a test, while xUnit builds a new instance for each one,
    /// so this gives each an empty start.
    /// </summary>
    public LifecycleTests() => Probe.ResetJournal();

    [Fact]
    public void Callbacks_run_in_frame_order_and_an_object_made_mid_frame_starts_before_it_updates()
    {
        var host = new HeadlessHost();
        var a = new SceneObject("A").AddComponent<Probe>();
        a.OnFirstUpdate = first =>
        {
            new SceneObject("B").AddComponent<Probe>();
            first.SceneObject.Destroy();
            Probe.Journal.Add("A destroys itself");
        };
        // AddComponent on an active object wakes and enables it at once, before any frame; only
        // Start waits for a step.
        Assert.Equal(["A.Awake", "A.OnEnable"], Probe.Journal);

        Probe.ResetJournal();
        host.Step(); // 1/60 s: no fixed step yet
        // B is made during A's Update, after the starts of this frame, so it only wakes. A still
        // gets its LateUpdate, because Destroy takes effect at the end of the frame.
        Assert.Equal(["A.Start", "A.Update", "B.Awake", "B.OnEnable", "A destroys itself", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"],
            Probe.Journal);

        Probe.ResetJournal();
        host.Step(); // 2/60 s: the first 0.02 s fixed step, after B has started
        Assert.Equal(["B.Start", "B.FixedUpdate", "B.Update", "B.LateUpdate"], Probe.Journal);

        Probe.ResetJournal();
        // The third frame reaches 0.05 s and passes the second fixed step at 0.04 s. B.Start is
        // missing because it runs once.
        host.Step();
        Assert.Equal(["B.FixedUpdate", "B.Update", "B.LateUpdate"], Probe.Journal);
    }

    [Fact]
    public void A_component_destroyed_mid_frame_finishes_the_frame_and_goes_at_its_end_leaving_its_object()
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("C");
        var doomed = obj.AddComponent<Probe>();
        doomed.OnFirstUpdate = self =>
        {
            Component.Destroy(self);
            Probe.Journal.Add($"still found: {obj.GetComponent<Probe>() == self}");
        };
        Probe.ResetJournal();
        host.Step();
        // A second frame, to show that nothing more is called on the destroyed component.
        host.Step();
        Assert.Equal(["C.Start", "C.Update", "still found: True", "C.LateUpdate", "C.OnDisable", "C.OnDestroy"], Probe.Journal);
        Assert.True(doomed.IsDestroyed);
        Assert.Null(obj.GetComponent<Probe>());
        Assert.False(obj.IsDestroyed);
    }

    [Fact]
    public void Objects_made_during_a_first_frame_callback_start_and_update_in_the_same_frame()
    {
        var host = new HeadlessHost();
        var spawner = new SceneObject("S").AddComponent<Spawner>();
        Probe.ResetJournal();
        host.Step();
        // S makes C in its Start, and C is still started in that same pass. Compare an object made
        // in an Update, which has to wait for the next frame.
        Assert.Equal(["C.Awake", "C.OnEnable", "C.Start", "C.Update", "C.LateUpdate"], Probe.Journal);
        Assert.NotNull(spawner);
    }

    [Fact]
    public void Components_on_an_inactive_object_wake_on_first_activation_and_deactivation_disables_them()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("Parent");
        // The parent must be inactive before the child gets its Probe, or AddComponent would wake
        // it at once.
        parent.SetActive(false);
        var child = new SceneObject("P");
        child.Transform.SetParent(parent.Transform);
        var probe = child.AddComponent<Probe>();
        host.Step(3);
        Assert.Empty(Probe.Journal);

        parent.SetActive(true);
        // SetActive wakes the child itself, without waiting for a step.
        Assert.Equal(["P.Awake", "P.OnEnable"], Probe.Journal);
        probe.StartRoutine(probe.Forever());
        // Uses up P.Start before the journal is cleared, so that its absence at the end proves it
        // is not repeated.
        host.Step();
        Probe.ResetJournal();

        parent.SetActive(false);
        host.Step(2);
        Assert.Equal(["P.OnDisable"], Probe.Journal); // no updates and the routine stopped

        Probe.ResetJournal();
        parent.SetActive(true);
        host.Step();
        // No FixedUpdate here: this is the seventh frame, at about 0.117 s, and the sixth fixed
        // step is due at 0.12 s.
        Assert.Equal(["P.OnEnable", "P.Update", "P.LateUpdate"], Probe.Journal); // woken once, started once
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_starts_when_enabled_again()
    {
        var host = new HeadlessHost();
        var probe = new SceneObject("P").AddComponent<Probe>();
        // Disabled after waking but before any frame, so Start is still owed and must be kept for
        // later.
        probe.Enabled = false;
        host.Step(2);
        Assert.Equal(["P.Awake", "P.OnEnable", "P.OnDisable"], Probe.Journal);

        Probe.ResetJournal();
        probe.Enabled = true;
        host.Step();
        // The third frame, at 0.05 s, passes the fixed step at 0.04 s, and Start comes ahead of
        // it.
        Assert.Equal(["P.OnEnable", "P.Start", "P.FixedUpdate", "P.Update", "P.LateUpdate"], Probe.Journal);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_children_first_and_a_throwing_callback_is_logged()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("R");
        root.AddComponent<Probe>();
        var child = new SceneObject("K");
        child.Transform.SetParent(root.Transform);
        // Added before the Probe on the same object, so K.Update in the journal proves that an
        // exception in one component does not stop the next.
        child.AddComponent<Thrower>();
        child.AddComponent<Probe>();
        host.Step();
        Probe.ResetJournal();

        root.Destroy();
        // Until the end of the next frame the tree stays alive, findable and updated.
        Assert.False(root.IsDestroyed);
        Assert.Same(child, SceneObject.Find("K"));
        host.Step();
        Assert.Equal(["R.FixedUpdate", "K.FixedUpdate", "R.Update", "K.Update", "R.LateUpdate", "K.LateUpdate", "K.OnDisable", "K.OnDestroy", "R.OnDisable", "R.OnDestroy"],
            Probe.Journal);
        Assert.True(child.IsDestroyed && root.IsDestroyed);
        Assert.Null(SceneObject.Find("K"));
        Assert.Empty(host.Scene.Roots);
        Assert.True(host.Log.Contains("update went wrong"));
    }

    [Fact]
    public void A_resting_update_is_passed_by_but_not_its_late_update_and_wakes_in_its_own_place_the_same_frame()
    {
        var host = new HeadlessHost();
        var waker = new SceneObject("W").AddComponent<Sleeper>();
        var sleeper = new SceneObject("S").AddComponent<Sleeper>();
        sleeper.Rest(true);
        host.Step();
        // S rests before its first frame and misses only Update.
        Assert.Equal(["W.Update", "W.LateUpdate", "S.LateUpdate"], Sleeper.Journal);

        Sleeper.Journal.Clear();
        // W was made first and updates first, so S is woken before its turn and still updates in
        // this frame, after W.
        waker.OnUpdate = () => sleeper.Rest(false);
        host.Step();
        Assert.Equal(["W.Update", "S.Update", "W.LateUpdate", "S.LateUpdate"], Sleeper.Journal);

        Sleeper.Journal.Clear();
        waker.OnUpdate = null;
        // S goes to rest inside its own Update: that call counts, and it is skipped from the
        // following frame on.
        sleeper.OnUpdate = () => sleeper.Rest(true);
        host.Step();
        host.Step();
        Assert.Equal(["W.Update", "S.Update", "W.LateUpdate", "S.LateUpdate", "W.Update", "W.LateUpdate", "S.LateUpdate"], Sleeper.Journal);
    }

    sealed class Sleeper : Component
    {
        /// <summary>
        /// Static, but filled only by the one test that uses Sleeper, which is why that test can
        /// begin without clearing it.
        /// </summary>
        public static readonly List<string> Journal = [];
        public Action? OnUpdate;

        public void Rest(bool rest) => UpdateRests = rest;

        protected internal override void Update()
        {
            Journal.Add($"{Name}.Update");
            OnUpdate?.Invoke();
        }

        protected internal override void LateUpdate() => Journal.Add($"{Name}.LateUpdate");
    }

    sealed class Spawner : Component
    {
        protected internal override void Start() => new SceneObject("C").AddComponent<Probe>();
    }

    sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("update went wrong");
    }
}
