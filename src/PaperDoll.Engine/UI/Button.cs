using System.Collections;
using System.Numerics;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A clickable control: a press and a release on the same button, without dragging, runs
/// <see cref="OnClick"/>. While held with the pointer over it, the target graphic darkens.
/// </summary>
public class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool held, inside;

    public ClickEvent OnClick { get; } = new();

    /// <summary>Colour factor of the target graphic while pressed.</summary>
    public float PressedTint { get; set; } = 0.85f;

    /// <summary>Gives the button a short squeeze when clicked.</summary>
    public bool ScalePunch { get; set; }

    public bool IsPressed => held && inside;

    protected override Color StateTint => IsPressed ? new Color(PressedTint, PressedTint, PressedTint, 1) : Color.White;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        held = true;
        inside = true;
        RefreshTint();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        held = false;
        RefreshTint();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        inside = true;
        RefreshTint();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        inside = false;
        RefreshTint();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (ScalePunch && !Scene.Loop.ReducedMotion) StartRoutine(Punch());
        OnClick.Invoke();
    }

    protected internal override void OnDisable()
    {
        held = false;
        base.OnDisable();
    }

    IEnumerator Punch()
    {
        var t = Transform;
        var rest = t.LocalScale;
        const float duration = 0.15f;
        var written = rest;
        for (float time = 0; time < duration; time += Scene.Loop.Time.DeltaTime)
        {
            // A click handler that hides or resizes the button wins over the squeeze.
            if (t.LocalScale != written) yield break;
            float s = 1 - 0.1f * MathF.Sin(MathF.PI * time / duration);
            t.LocalScale = written = rest * new Vector3(s, s, 1);
            yield return null;
        }
        if (t.LocalScale == written) t.LocalScale = rest;
    }
}
