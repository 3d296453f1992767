using System.Collections;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Tests.Support;

/// <summary>Writes every lifecycle callback it receives, as "name.Callback", to the journal of the current test thread.</summary>
public sealed class Probe : Component
{
    [ThreadStatic] static List<string>? journal;

    public static List<string> Journal => journal ??= new List<string>();

    public static void ResetJournal() => journal = new List<string>();

    /// <summary>Runs once in the probe's first per-frame callback (to create or destroy things mid-frame).</summary>
    public Action<Probe>? OnFirstUpdate { get; set; }

    int updates;

    void Write(string what) => Journal.Add($"{Name}.{what}");

    protected internal override void Awake() => Write("Awake");
    protected internal override void OnEnable() => Write("OnEnable");
    protected internal override void Start() => Write("Start");
    protected internal override void FixedUpdate() => Write("FixedUpdate");

    protected internal override void Update()
    {
        Write("Update");
        if (updates++ == 0) OnFirstUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Write("LateUpdate");
    protected internal override void OnDisable() => Write("OnDisable");
    protected internal override void OnDestroy() => Write("OnDestroy");

    public IEnumerator Forever()
    {
        while (true)
        {
            Write("Routine");
            yield return null;
        }
    }
}
