using PaperDoll.Engine.Core;

namespace PaperDoll.Core;

/// <summary>
/// A service that lives on a scene object, one per class. <see cref="Instance"/> finds the one the
/// scene already holds or makes an object "[T]" for it; each object runs <see cref="OnInit"/> once.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    static T? _instance;
    bool _IsSingletonInit;

    /// <summary>The registered instance, created on demand. Main thread only.</summary>
    public static T Instance
    {
        get
        {
            var registered = Registered;
            if (registered != null) return registered;
            var found = Scene.Current.FindObjectOfType<T>(includeInactive: true);
            if (found != null)
            {
                _instance = found;
                found.Init();
                return found;
            }
            var obj = new SceneObject(string.Format("[{0}]", typeof(T).Name));
            // Awake registers and initialises it at once (see below).
            var created = obj.AddComponent<T>();
            _instance = created;
            return created;
        }
    }

    /// <summary>The registered instance, never creating one (null when there is none).</summary>
    public static T? InstanceNotAutoCreate => Registered;

    /// <summary>
    /// An instance left behind by an earlier game loop (a previous test, a restarted game) or one whose
    /// object is gone counts as none, so the next caller gets a live service of the current scene.
    /// </summary>
    static T? Registered
    {
        get
        {
            var i = _instance;
            if (i == null) return null;
            var loop = GameLoop.CurrentOrNull;
            if (i.IsDestroyed || i.SceneObject.IsDestroyed || (loop != null && i.Scene != loop.Scene))
            {
                _instance = null;
                return null;
            }
            return i;
        }
    }

    /// <summary>
    /// Always true: our game has one scene, so surviving a scene change asks nothing of the engine;
    /// the flag keeps the services' contract visible.
    /// </summary>
    public bool SurvivesSceneChange { get; private set; }

    public bool IsSingletonInit => _IsSingletonInit;

    protected sealed override void Awake()
    {
        // A second component of the same class never replaces the first and is not initialised.
        if (Registered == null)
        {
            _instance = (T)this;
            Init();
        }
        SurvivesSceneChange = true;
    }

    public void Init()
    {
        if (_IsSingletonInit) return;
        _IsSingletonInit = true;
        OnInit();
    }

    /// <summary>The service's one-time initialisation.</summary>
    protected virtual void OnInit() { }

    protected sealed override void OnDestroy()
    {
        _IsSingletonInit = false;
        if (ReferenceEquals(_instance, this)) _instance = null;
        OnSingletonDestroy();
    }

    /// <summary>Clean-up of a service whose object is being destroyed.</summary>
    protected virtual void OnSingletonDestroy() { }
}
