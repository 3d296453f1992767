using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Core;

/// <summary>The object tree and the component lifecycle bookkeeping of one running game.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = new();
    readonly List<Component> pendingStart = new();
    readonly List<SceneObject> destroyQueue = new();
    readonly List<Component> componentDestroyQueue = new();
    internal readonly UpdateList Updaters = new(passesResting: true);
    internal readonly UpdateList LateUpdaters = new();
    internal readonly UpdateList FixedUpdaters = new();
    Component[] startBatch = new Component[16];

    internal Scene(GameLoop loop)
    {
        Loop = loop;
    }

    public GameLoop Loop { get; }

    /// <summary>The scene of the game loop running on this thread.</summary>
    public static Scene Current => GameLoop.Current.Scene;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Bumped whenever objects are added, removed, re-parented or re-ordered; drawing order caches key on it.</summary>
    public int StructureVersion { get; private set; }

    internal void AddRoot(SceneObject obj)
    {
        roots.Add(obj);
        StructureChanged();
    }

    internal void RemoveRoot(SceneObject obj)
    {
        roots.Remove(obj);
        StructureChanged();
    }

    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        if (!roots.Remove(obj)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
        StructureChanged();
    }

    internal void StructureChanged()
    {
        StructureVersion++;
        MembershipVersion++;
    }

    /// <summary>
    /// Bumped when any object comes, goes, moves in the hierarchy or is switched on or off: what a layout
    /// needs to know to skip looking through its children every frame.
    /// </summary>
    public int MembershipVersion { get; private set; }

    internal void ActiveSelfChanged() => MembershipVersion++;

    /// <summary>First active object with exactly this name, depth-first in root order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var found = FindActive(root, name);
            if (found != null) return found;
        }
        return null;
    }

    static SceneObject? FindActive(SceneObject obj, string name)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Transform.Children)
        {
            var found = FindActive(child.SceneObject, name);
            if (found != null) return found;
        }
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots) root.GetComponentsInChildren(includeInactive, list);
        return list;
    }

    // ---- lifecycle -------------------------------------------------------------------------

    internal void OnComponentAdded(Component c)
    {
        if (c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    void Wake(Component c)
    {
        if (c.State != ComponentState.Created) return;
        c.State = ComponentState.Awake;
        Call(c, static x => x.Awake());
        if (c.State == ComponentState.Awake && c.Enabled && c.SceneObject.ActiveInHierarchy) Enable(c);
    }

    // OnEnable and OnDisable strictly alternate: a component added from another's Awake is woken by
    // its own AddComponent and must not be enabled a second time by the activation walk that follows.
    void Enable(Component c)
    {
        if (c.EnableCalled) return;
        c.EnableCalled = true;
        // a flag, not a search of the list: a frame that builds thousands of objects stays linear
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            pendingStart.Add(c);
        }
        Register(c);
        Call(c, static x => x.OnEnable());
    }

    void Disable(Component c)
    {
        if (!c.EnableCalled) return;
        c.EnableCalled = false;
        Unregister(c);
        Call(c, static x => x.OnDisable());
        Loop.Routines.StopAll(c);
    }

    /// <summary>A throwing callback is logged; it never takes the frame or the rest of the scene down with it.</summary>
    static void Call(Component c, Action<Component> callback)
    {
        try { callback(c); }
        catch (Exception e) { Log.Error($"{c}: {e}"); }
    }

    void Register(Component c)
    {
        if (c.RegisteredForUpdates) return;
        c.RegisteredForUpdates = true;
        if ((c.Callbacks & CallbackMask.Update) != 0) Updaters.Add(c);
        if ((c.Callbacks & CallbackMask.LateUpdate) != 0) LateUpdaters.Add(c);
        if ((c.Callbacks & CallbackMask.FixedUpdate) != 0) FixedUpdaters.Add(c);
    }

    void Unregister(Component c)
    {
        if (!c.RegisteredForUpdates) return;
        c.RegisteredForUpdates = false;
        Updaters.Remove(c);
        LateUpdaters.Remove(c);
        FixedUpdaters.Remove(c);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c.State != ComponentState.Awake || !c.SceneObject.ActiveInHierarchy) return;
        if (c.Enabled) Enable(c);
        else Disable(c);
    }

    /// <summary>Called after an object's own flag or its parent changed; wakes, enables or disables its subtree.</summary>
    internal void OnActiveChanged(SceneObject obj, bool wasActive)
    {
        bool isActive = obj.ActiveInHierarchy;
        if (isActive == wasActive) return;
        Propagate(obj, isActive);
    }

    void Propagate(SceneObject obj, bool nowActive) => Propagate(obj, nowActive, isRoot: true);

    void Propagate(SceneObject obj, bool nowActive, bool isRoot)
    {
        // The object whose own flag changed is always visited; below it, a child that is inactive
        // by itself did not change state and neither did its subtree.
        if (!isRoot && !obj.ActiveSelf) return;
        if (obj.IsDestroyed) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (nowActive)
            {
                if (c.State == ComponentState.Created) Wake(c);
                else if (c.State == ComponentState.Awake && c.Enabled) Enable(c);
            }
            else if (c.State == ComponentState.Awake) Disable(c);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Propagate(children[i].SceneObject, nowActive, isRoot: false);
    }

    internal void QueueDestroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Like objects, a component goes at the end of the frame: passes already walking its object finish undisturbed.</summary>
    internal void QueueDestroy(Component c)
    {
        if (c.State == ComponentState.Destroyed || c is Transform || componentDestroyQueue.Contains(c)) return;
        componentDestroyQueue.Add(c);
    }

    void DestroyComponent(Component c)
    {
        if (c.State == ComponentState.Destroyed) return;
        Disable(c);
        Unregister(c);
        if (c.State == ComponentState.Awake) Call(c, static x => x.OnDestroy());
        c.State = ComponentState.Destroyed;
        c.SceneObject.RemoveComponent(c);
        Unqueue(c);
        Loop.DelayedCalls.Cancel(c, null);
    }

    /// <summary>Runs the first-frame callback of every component waiting for it.</summary>
    /// <remarks>
    /// Components created by another's first-frame callback are started in the same pass, so they
    /// too run their per-frame callback this frame. A component disabled before its turn is started
    /// when it is next enabled.
    /// </remarks>
    internal void RunPendingStarts()
    {
        for (int round = 0; pendingStart.Count > 0 && round < 16; round++)
        {
            int n = pendingStart.Count;
            if (startBatch.Length < n) startBatch = new Component[Math.Max(n, startBatch.Length * 2)];
            pendingStart.CopyTo(startBatch);
            pendingStart.Clear();
            for (int i = 0; i < n; i++)
            {
                var c = startBatch[i];
                startBatch[i] = null!;
                c.StartQueued = false;
                if (c.Started || c.State != ComponentState.Awake || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                Call(c, static x => x.Start());
            }
        }
    }

    internal bool IsStarted(Component c) => c.Started;

    void Unqueue(Component c)
    {
        if (!c.StartQueued) return;
        c.StartQueued = false;
        pendingStart.Remove(c);
    }

    /// <summary>Applies queued destructions: children first, each component's disable then destroy callbacks.</summary>
    internal void FlushDestroyed()
    {
        for (int i = 0; i < componentDestroyQueue.Count; i++) DestroyComponent(componentDestroyQueue[i]);
        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--) DestroyNow(children[i].SceneObject);
        var comps = obj.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            var c = comps[i];
            if (c is Transform) continue;
            Disable(c);
            Unregister(c);
            if (c.State == ComponentState.Awake) Call(c, static x => x.OnDestroy());
            c.State = ComponentState.Destroyed;
            Unqueue(c);
            Loop.DelayedCalls.Cancel(c, null);
        }
        obj.Transform.State = ComponentState.Destroyed;
        var parent = obj.Transform.Parent;
        if (parent != null) parent.DetachChild(obj.Transform);
        else roots.Remove(obj);
        obj.IsDestroyed = true;
        StructureChanged();
    }
}
