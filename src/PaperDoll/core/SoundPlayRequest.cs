using System.Numerics;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Core;

/// <summary>One sound asked for in the current frame.</summary>
public sealed record SoundPlayRequest(string SoundName, AudioClip Clip, bool Is3D, Vector3 Position, float Volume, SoundPlayMode PlayMode);
