using System.Collections;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Lifecycle callbacks are virtual and only called when a
/// subclass overrides them (see <see cref="CallbackMask"/>), so thousands of passive components cost nothing per frame.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal ComponentState State;
    internal CallbackMask Callbacks;
    internal bool Started;
    internal bool StartQueued;
    internal bool RegisteredForUpdates;
    internal bool EnableCalled;
    internal bool UpdateResting;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public Scene Scene => SceneObject.Scene;

    /// <summary>True once the component has been destroyed; a destroyed component stays unusable.</summary>
    public bool IsDestroyed => State == ComponentState.Destroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            SceneObject.Scene.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && State == ComponentState.Awake && SceneObject.ActiveInHierarchy;

    /// <summary>
    /// While true the frame loop passes this component's <see cref="Update"/> by at the cost of a flag, without
    /// the walk up its parents that asks whether it is active. A component that only has work to do in some
    /// states (a text field while it has the keyboard) rests in the others; it keeps its place in the order.
    /// </summary>
    protected bool UpdateRests
    {
        get => UpdateResting;
        set => UpdateResting = value;
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    // Lifecycle, in the order the engine calls them.
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a routine owned by this component; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Scene.Loop.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) Scene.Loop.Routines.Stop(routine);
    }

    public void StopAllRoutines() => Scene.Loop.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of game time, unless this component is gone by then.</summary>
    public void Invoke(Action action, float delaySeconds) => Scene.Loop.DelayedCalls.Add(this, action, null, delaySeconds);

    /// <summary>Calls the parameterless method of this name after the delay.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        var method = GetType().GetMethod(methodName,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic,
            Type.EmptyTypes);
        if (method == null)
        {
            Log.Error($"Invoke: {GetType().Name} has no method {methodName}");
            return;
        }
        Scene.Loop.DelayedCalls.Add(this, () => method.Invoke(this, null), methodName, delaySeconds);
    }

    public void CancelInvoke(string methodName) => Scene.Loop.DelayedCalls.Cancel(this, methodName);
    public void CancelInvoke() => Scene.Loop.DelayedCalls.Cancel(this, null);

    public static void Destroy(SceneObject? obj) => obj?.Destroy();

    /// <summary>Queues removal of this one component for the end of the frame.</summary>
    public static void Destroy(Component? component) => component?.SceneObject.Scene.QueueDestroy(component);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";
}

internal enum ComponentState { Created, Awake, Destroyed }
