using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Screens;

/// <summary>Spins a decoration like a coin, a full turn every 3.6 s.</summary>
public class Rotate : Component
{
    /// <summary>Euler angles, degrees.</summary>
    public Vector3 angle;

    protected override void Start() => angle = Transform.LocalEulerAngles;

    protected override void Update()
    {
        // a player who asked for less motion sees the decoration still
        if (Scene.Loop.ReducedMotion) return;
        angle.Y += Time.DeltaTime * 100;
        Transform.LocalEulerAngles = angle;
    }
}
