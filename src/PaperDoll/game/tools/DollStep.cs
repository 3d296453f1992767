namespace PaperDoll.Tools;

/// <summary>One change of the doll: how she was before it and after it.</summary>
sealed class DollStep
{
    public readonly DollState Before = new(), After = new();
}
