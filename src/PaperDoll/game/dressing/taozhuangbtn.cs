using PaperDoll.Engine;

/// <summary>The wear button of an outfit-set entry in the shop. Inert until that behaviour lands: the component marks the button for it.</summary>
public class taozhuangbtn : Component
{
}
