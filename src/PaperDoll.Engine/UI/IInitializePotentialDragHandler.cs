namespace PaperDoll.Engine.UI;

/// <summary>Called on the drag handler when a press that may become a drag begins (a scroll view stops gliding).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
