using PaperDoll.Engine.Core;

namespace PaperDoll.Tests.Stage;

/// <summary>Counts the loop's fixed steps, so a test can tell the frames that had one.</summary>
sealed class FixedStepProbe : Component
{
    public int Steps { get; private set; }

    protected override void FixedUpdate() => Steps++;

    public static FixedStepProbe Add() => new SceneObject("FixedStepProbe").AddComponent<FixedStepProbe>();
}
