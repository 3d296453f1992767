namespace PaperDoll.UI.Framework;

/// <summary>What a control is called: the key of its name in the language table, and whether only a picture says so on screen.</summary>
public readonly record struct ControlName(string Key, bool IconOnly);
