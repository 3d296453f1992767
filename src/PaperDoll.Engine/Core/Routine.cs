using System.Collections;

namespace PaperDoll.Engine.Core;

/// <summary>A routine in progress: a stack of enumerators (nested routines run inline) and what it waits for.</summary>
public sealed class Routine : IAsyncOperation
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Wait;
    internal long ResumeFrame;
    internal double ResumeTime;
    internal bool WaitsFixed;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;
    public bool IsDone => !IsRunning;
    public float Progress => IsRunning ? 0 : 1;
}
