using PaperDoll.Engine;

/// <summary>Opens the outfit-set shop from the dressing room. Inert until that behaviour lands: the component marks the button for it.</summary>
public class ClickTzhuang : Component
{
}
