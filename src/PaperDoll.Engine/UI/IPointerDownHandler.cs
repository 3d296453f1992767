namespace PaperDoll.Engine.UI;

/// <summary>Called when the pointer goes down over this object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
