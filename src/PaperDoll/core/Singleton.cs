namespace PaperDoll.Core;

/// <summary>
/// A plain object service, one per class, created on first use. Creation is guarded by a class-wide
/// lock: two threads touching <see cref="Instance"/> first get the same object, initialised once, and
/// <see cref="OnInit"/> may itself use <see cref="Instance"/> (the lock re-enters on the same thread).
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? _instance;
    static readonly object _lock = new();
    bool _IsSingletonInit;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance == null)
                {
                    var created = new T();
                    _instance = created;
                    created.Init();
                }
                return _instance;
            }
        }
    }

    /// <summary>The current instance without locking or creating.</summary>
    public static T? InstanceNotAutoCreate => _instance;

    public void Init()
    {
        lock (_lock)
        {
            if (_IsSingletonInit) return;
            _IsSingletonInit = true;
        }
        OnInit();
    }

    protected virtual void OnInit() { }
}
