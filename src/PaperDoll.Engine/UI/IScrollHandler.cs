namespace PaperDoll.Engine.UI;

/// <summary>Called when the mouse wheel turns over this object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
