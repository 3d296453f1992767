using System.Globalization;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Tools;

/// <summary>
/// On a wardrobe item button, or on an outfit set's card in the shop: when the pointer rests on a locked one,
/// it is tried on the doll until the pointer moves away. A tap still does what a tap does, and tries nothing
/// on until the pointer has left and come back.
/// </summary>
public class TryOnHover : Component, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The card of an outfit set (named by its number), not an item button.</summary>
    public bool OutfitSet;

    // the try-on keeps the time: a grid's hundreds of buttons cost nothing while the pointer is elsewhere
    public void OnPointerEnter(PointerEventData eventData) => TryOn.instance?.Resting(this);

    public void OnPointerExit(PointerEventData eventData) => TryOn.instance?.Left(this);

    protected override void OnDisable() => TryOn.instance?.Left(this);

    /// <summary>Tries this item or set on, when it is locked; false, trying nothing, when it is not.</summary>
    public bool Try(TryOn tryOn) => OutfitSet ? TrySet(tryOn) : TryItem(tryOn);

    bool TryItem(TryOn tryOn)
    {
        if (!ClothesButton.TryItem(SceneObject.Name, out var c, out var n) || c.Locks == null || c.Key == "body") return false;
        if (c.Locks(ButtonManager.Instance)[n]) return false;
        tryOn.Item(c, n);
        return true;
    }

    bool TrySet(TryOn tryOn)
    {
        var locks = ButtonManager.Instance.isclocktaozhuang;
        if (!int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) || (uint)s >= (uint)locks.Length || locks[s])
            return false;
        tryOn.Set(s, Window());
        return true;
    }

    /// <summary>The pop-over this card sits in, made see-through while its set is tried on.</summary>
    CanvasGroup? Window()
    {
        var t = Transform;
        while (t.Parent != null && t.SceneObject.GetComponent<Canvas>() == null) t = t.Parent;
        return t.SceneObject.GetComponent<CanvasGroup>() ?? t.SceneObject.AddComponent<CanvasGroup>();
    }
}
