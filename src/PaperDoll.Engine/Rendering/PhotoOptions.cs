using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// How a photo is taken when it is not simply the window's picture: drawn afresh at a size of its own
/// (<see cref="Width"/> x <see cref="Height"/>; 0 for the window's), over a transparent ground, of a picture
/// of its own (<see cref="Build"/>, else the frame's), cut to part of the design screen (<see cref="Crop"/>).
/// </summary>
public sealed record PhotoOptions
{
    public int Width { get; init; }
    public int Height { get; init; }

    /// <summary>What nothing covers stays see-through: the PNG has an alpha channel.</summary>
    public bool Transparent { get; init; }

    /// <summary>The part of the 1920 x 1080 design screen (top-left origin) the photo shows; null for all of it.</summary>
    public RectF? Crop { get; init; }

    /// <summary>Fills the photo's own draw list, at the moment the frame is taken; null takes the frame as drawn.</summary>
    public Action<GameLoop, DrawList>? Build { get; init; }
}
