namespace PaperDoll.Engine.UI;

/// <summary>Called when a press on this object (or a child without its own drag handling) moves beyond the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
