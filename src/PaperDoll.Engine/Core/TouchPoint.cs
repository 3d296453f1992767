using System.Numerics;

namespace PaperDoll.Engine.Core;

/// <summary>A finger on the screen, at a design-screen point (origin bottom-left, y up).</summary>
public readonly record struct TouchPoint(long Finger, Vector2 Position);
