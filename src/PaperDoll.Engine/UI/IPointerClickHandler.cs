namespace PaperDoll.Engine.UI;

/// <summary>Called when a press and its release land on the same object and the pointer did not drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
