using PaperDoll.Engine;

/// <summary>A whole-hair colour swatch, named after its palette index. Inert until that behaviour lands: the component marks the button for it.</summary>
public class HairColor : Component
{
}
