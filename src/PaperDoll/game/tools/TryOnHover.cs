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
    /// <summary>How long the pointer rests before the try-on starts, so sweeping across a grid tries nothing.</summary>
    public const float RestSeconds = 0.35f;

    /// <summary>The card of an outfit set (named by its number), not an item button.</summary>
    public bool OutfitSet;

    bool inside, trying;
    float rested;

    public void OnPointerEnter(PointerEventData eventData)
    {
        inside = true;
        rested = 0;
    }

    public void OnPointerExit(PointerEventData eventData) => Leave();

    protected override void OnDisable() => Leave();

    void Leave()
    {
        inside = false;
        if (!trying) return;
        trying = false;
        TryOn.instance?.End();
    }

    protected override void Update()
    {
        if (!inside || trying) return;
        // a press is a tap (which decides: the video, not a try) or a scroll of the list; either ends the rest
        // until the pointer comes back
        if (Input.GetPointer())
        {
            inside = false;
            return;
        }
        rested += Time.DeltaTime;
        if (rested < RestSeconds || TryOn.instance is not { } tryOn) return;
        if (OutfitSet) trying = TrySet(tryOn);
        else trying = TryItem(tryOn);
        // an unlocked item is not tried: it is simply worn by a tap
        if (!trying) inside = false;
    }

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
