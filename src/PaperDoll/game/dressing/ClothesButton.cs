using PaperDoll.Engine;

/// <summary>An item button of a wardrobe grid; wearing the item on a tap comes with the dressing rules. Inert until that behaviour lands: the component marks the button for it.</summary>
public class ClothesButton : Component
{
}
