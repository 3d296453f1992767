using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// What the window's picture holds before a frame is drawn into it: the frame last drawn there
/// (<see cref="List"/>), except inside <see cref="Tainted"/>, where something was drawn over it.
/// </summary>
public readonly record struct ShownPicture(DrawList List, WindowPicture Picture, Xna.Rectangle Tainted);
