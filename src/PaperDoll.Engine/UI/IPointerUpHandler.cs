namespace PaperDoll.Engine.UI;

/// <summary>Called on the object that took the press when the pointer is released (wherever that happens).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
