namespace PaperDoll.Engine.Core;

/// <summary>Yielded by a routine to resume in the next frame.</summary>
public sealed class WaitFrame
{
    public static readonly WaitFrame Instance = new();
}

/// <summary>Yielded by a routine to resume at the next fixed step.</summary>
public sealed class WaitFixedStep
{
    public static readonly WaitFixedStep Instance = new();
}

/// <summary>Resumes in the first frame at least this many seconds of game time later.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes in the first frame in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Something that finishes later (an asynchronous load); a routine yielding it resumes once done.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
    float Progress { get; }
}
