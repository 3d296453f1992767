namespace PaperDoll.Engine.UI;

/// <summary>The click listeners of a <see cref="Button"/>.</summary>
public sealed class ClickEvent : UiEvent
{
}
