/*
 * Keeps one node of the scene tree: its transform, its components, its own active flag and the
 * lookups over its subtree. The hierarchy itself is held by Transform, so activity checks climb
 * parents and searches descend children through it. Adding a component or switching the object on
 * or off changes local state first, then hands over to Scene, which runs the wake, enable and
 * disable callbacks. Destroy only queues; Scene.FlushDestroyed later detaches the object and sets
 * IsDestroyed.
 */
namespace PaperDoll.Engine.Core;

/// <summary>A named node of the scene with a transform and components.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = new(4);
    bool activeSelf = true;

    /// <summary>Creates an object at the root of the current scene.</summary>
    public SceneObject(string name = "SceneObject", bool rect = false) : this(Scene.Current, name, rect) { }

    public SceneObject(Scene scene, string name, bool rect = false)
    {
        Scene = scene;
        Name = name;
        Transform = rect ? new RectTransform() : new Transform();
        // Attached without Scene.OnComponentAdded, so no Awake call runs for the transform here.
        // The object starts as a root until Transform.SetParent moves it.
        AttachComponent(Transform);
        scene.AddRoot(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Drawing layer (a small integer; cameras may cull by it).</summary>
    public int Layer { get; set; }

    public Scene Scene { get; }
    public Transform Transform { get; private set; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Computed on each read by climbing to the root, so one inactive ancestor makes it false even
    /// while ActiveSelf is true.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.SceneObject.activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        // Read before the flag flips, because Scene.OnActiveChanged compares it with the new
        // state. Under an inactive parent both are false, so no component callback runs.
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        Scene.ActiveSelfChanged();
        Scene.OnActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a constructed component; a <see cref="RectTransform"/> replaces a plain transform.</summary>
    public Component AddComponent(Component component)
    {
        // The given transform is kept only when a RectTransform replaces a plain one; otherwise it
        // is dropped and the existing one returned, so callers must use the return value.
        if (component is Transform t)
        {
            if (component is RectTransform && !(this.Transform is RectTransform)) ReplaceTransform(t);
            return this.Transform;
        }
        AttachComponent(component);
        // Comes after attaching, so Awake can already find the component on its object. On an
        // active object Awake runs before this method returns.
        Scene.OnComponentAdded(component);
        return component;
    }

    void AttachComponent(Component component)
    {
        component.SceneObject = this;
        component.Callbacks = CallbackMasks.For(component.GetType());
        components.Add(component);
    }

    void ReplaceTransform(Transform replacement)
    {
        var old = Transform;
        replacement.SceneObject = this;
        replacement.CopyFrom(old);
        // Reuses the old transform's slot, so component order stays the same; CopyFrom has already
        // relinked parent and children.
        components[components.IndexOf(old)] = replacement;
        Transform = replacement;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) return match;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole subtree, since nothing below it can be
        // active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Depth-first, this object first.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        // Appends without clearing, which lets the recursion gather into one shared list.
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.SceneObject.GetComponentsInChildren(includeInactive, results);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list;
    }

    /// <summary>Queues destruction of this object and its children for the end of the frame.</summary>
    public void Destroy() => Scene.QueueDestroy(this);

    /// <summary>Finds an active object by exact name in the current scene.</summary>
    public static SceneObject? Find(string name) => Scene.Current.Find(name);

    public override string ToString() => Name;
}
