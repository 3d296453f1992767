using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Spins a decoration like a coin, a full turn every 3.6 s. Left alone, it comes to rest: once nobody has
/// touched the game for <see cref="RestAfterSeconds"/> it turns on to the next eighth of a turn between
/// face-on and edge-on and holds there (two stars a quarter turn apart both stop showing the same width),
/// and the next input sets it turning again from there, so a screen nobody plays with costs nothing to show.
/// </summary>
public class Rotate : Component
{
    /// <summary>Seconds without input before the decoration stops at its next resting angle.</summary>
    public const double RestAfterSeconds = 6;

    const float DegreesPerSecond = 100;

    /// <summary>Resting angles (Y, degrees) come every quarter turn, half-way between face-on and edge-on.</summary>
    const float RestEvery = 90, RestOffset = 45;

    /// <summary>Euler angles, degrees.</summary>
    public Vector3 angle;

    protected override void Start() => angle = Transform.LocalEulerAngles;

    protected override void Update()
    {
        // a player who asked for less motion sees the decoration still
        if (Scene.Loop.ReducedMotion) return;
        float next = angle.Y + Time.DeltaTime * DegreesPerSecond;
        if (Input.SecondsSinceInput >= RestAfterSeconds)
        {
            float rest = MathF.Ceiling((angle.Y - RestOffset) / RestEvery) * RestEvery + RestOffset;
            if (angle.Y == rest) return;
            next = MathF.Min(next, rest);
        }
        angle.Y = next;
        Transform.LocalEulerAngles = angle;
    }
}
