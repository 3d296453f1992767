namespace PaperDoll.Engine.Tweens;

/// <summary>Shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InBack,
    OutBack,
}

/// <summary>Whether a looping tween starts over or runs back.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
