/*
 * Turns the pointer and drag callbacks of a scene object into delegates, so other code can react
 * to them without a component of its own. Callers fetch the listener through Get and set its
 * fields; each handler then invokes its field, and does nothing while that field is null.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

/// <summary>Relays the pointer events of one UI object to plain actions; added on demand by <see cref="Get"/>.</summary>
public class UIEventListener : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Get hands later callers the same listener, so assigning with = drops handlers set earlier,
    /// while += keeps them.
    /// </summary>
    public Action<SceneObject, PointerEventData>? onClick;
    public Action<SceneObject, PointerEventData>? onPointerDown;
    public Action<SceneObject, PointerEventData>? onPointerUp;

    /// <summary>True when the pointer comes over the object, false when it leaves.</summary>
    public Action<SceneObject, PointerEventData, bool>? onHover;

    public Action<SceneObject, PointerEventData>? onBeginDrag;
    public Action<SceneObject, PointerEventData>? onEndDrag;
    public Action<SceneObject, PointerEventData>? onDrag;

    public static UIEventListener Get(SceneObject obj) => obj.GetComponent<UIEventListener>() ?? obj.AddComponent<UIEventListener>();

    /// <summary>
    /// The handlers pass the object that carries this listener, so one delegate can serve several
    /// objects and tell them apart by its first argument.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(SceneObject, eventData);
    public void OnPointerDown(PointerEventData eventData) => onPointerDown?.Invoke(SceneObject, eventData);
    public void OnPointerUp(PointerEventData eventData) => onPointerUp?.Invoke(SceneObject, eventData);
    public void OnPointerEnter(PointerEventData eventData) => onHover?.Invoke(SceneObject, eventData, true);
    public void OnPointerExit(PointerEventData eventData) => onHover?.Invoke(SceneObject, eventData, false);
    public void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(SceneObject, eventData);
    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(SceneObject, eventData);
    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(SceneObject, eventData);
}
