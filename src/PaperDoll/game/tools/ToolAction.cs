namespace PaperDoll.Tools;

/// <summary>What a shortcut key asks of the creative tools.</summary>
public enum ToolAction { Undo, Redo, ZoomIn, ZoomOut, ZoomReset }
