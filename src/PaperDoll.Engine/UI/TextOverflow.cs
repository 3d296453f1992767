namespace PaperDoll.Engine.UI;

/// <summary>What text does at the right edge of its rectangle.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }

/// <summary>What text does below the bottom edge of its rectangle.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
