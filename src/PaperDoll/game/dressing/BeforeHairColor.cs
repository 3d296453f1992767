using PaperDoll.Engine;

/// <summary>A front-hair colour swatch, named after its palette index. Inert until that behaviour lands: the component marks the button for it.</summary>
public class BeforeHairColor : Component
{
}
