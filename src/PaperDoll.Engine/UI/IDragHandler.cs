namespace PaperDoll.Engine.UI;

/// <summary>Called every frame the pointer moves during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
