using PaperDoll.Engine;

/// <summary>A category tab of the first-level menu; opening its grid comes with the tab rules. Inert until that behaviour lands: the component marks the button for it.</summary>
public class SelectClothesBtn : Component
{
}
