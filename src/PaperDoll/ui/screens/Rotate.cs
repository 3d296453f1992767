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
        angle.Y += Time.DeltaTime * 100;
        Transform.LocalEulerAngles = angle;
    }
}
