namespace PaperDoll.Engine;

/// <summary>The object tree and the component lifecycle bookkeeping of one running game.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = new();
    readonly List<Component> pendingStart = new();
    readonly List<SceneObject> destroyQueue = new();
    internal readonly UpdateList Updaters = new();
    internal readonly UpdateList LateUpdaters = new();
    internal readonly UpdateList FixedUpdaters = new();

    internal Scene(GameLoop loop)
    {
        Loop = loop;
    }

    public GameLoop Loop { get; }

    /// <summary>The scene of the game loop running on this thread.</summary>
    public static Scene Current => GameLoop.Current.Scene;

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject obj) => roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);
    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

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
        c.Awake();
        if (c.State == ComponentState.Awake && c.Enabled && c.SceneObject.ActiveInHierarchy) Enable(c);
    }

    void Enable(Component c)
    {
        if (!c.Started && !pendingStart.Contains(c)) pendingStart.Add(c);
        Register(c);
        c.OnEnable();
    }

    void Disable(Component c)
    {
        Unregister(c);
        c.OnDisable();
        Loop.Routines.StopAll(c);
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

    void Propagate(SceneObject obj, bool nowActive)
    {
        if (!obj.ActiveSelf) return; // its subtree did not change state
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (nowActive)
            {
                if (c.State == ComponentState.Created) Wake(c);
                else if (c.State == ComponentState.Awake && c.Enabled) Enable(c);
            }
            else if (c.State == ComponentState.Awake && c.Enabled) Disable(c);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Propagate(children[i].SceneObject, nowActive);
    }

    internal void QueueDestroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    internal void DestroyComponent(Component c)
    {
        if (c.State == ComponentState.Destroyed || c is Transform) return;
        if (c.State == ComponentState.Awake && c.Enabled && c.SceneObject.ActiveInHierarchy) Disable(c);
        Unregister(c);
        c.OnDestroy();
        c.State = ComponentState.Destroyed;
        c.SceneObject.RemoveComponent(c);
        pendingStart.Remove(c);
        Loop.DelayedCalls.Cancel(c, null);
    }

    /// <summary>Runs the first-frame callback of every component waiting for it.</summary>
    internal void RunPendingStarts()
    {
        if (pendingStart.Count == 0) return;
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var c in batch)
        {
            if (c.Started || c.State != ComponentState.Awake) continue;
            if (!c.IsActiveAndEnabled)
            {
                continue; // started when next enabled
            }
            c.Started = true;
            c.Start();
        }
    }

    internal bool IsStarted(Component c) => c.Started;

    /// <summary>Applies queued destructions: children first, each component's disable then destroy callbacks.</summary>
    internal void FlushDestroyed()
    {
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--) DestroyNow(children[i].SceneObject);
        bool active = obj.ActiveInHierarchy;
        var comps = obj.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            var c = comps[i];
            if (c is Transform) continue;
            if (active && c.State == ComponentState.Awake && c.Enabled) Disable(c);
            Unregister(c);
            if (c.State == ComponentState.Awake) c.OnDestroy();
            c.State = ComponentState.Destroyed;
            pendingStart.Remove(c);
            Loop.DelayedCalls.Cancel(c, null);
        }
        obj.Transform.State = ComponentState.Destroyed;
        var parent = obj.Transform.Parent;
        if (parent != null) parent.DetachChild(obj.Transform);
        else roots.Remove(obj);
        obj.IsDestroyed = true;
    }
}
