using PaperDoll.Data;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Dressing;

/// <summary>How one layer of a doll looks: its picture (kept even while taken off), whether it is drawn, and its tint.</summary>
public readonly record struct DollLayerLook(DollStackRow Row, Sprite? Picture, bool Shown, Color Tint);
