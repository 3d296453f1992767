using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Base of the controls the pointer operates. A control is usable while <see cref="Interactable"/>
/// and no canvas group above it forbids interaction; its target graphic is tinted by its state.
/// </summary>
public abstract class Selectable : Component
{
    /// <summary>Tint of a control that cannot be used.</summary>
    public static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    bool interactable = true;
    Graphic? targetGraphic;
    bool targetLookedUp;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            RefreshTint();
        }
    }

    /// <summary>The graphic tinted by the control's state; defaults to the graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (!targetLookedUp)
            {
                targetGraphic ??= SceneObject.GetComponent<Graphic>();
                targetLookedUp = true;
            }
            return targetGraphic;
        }
        set
        {
            if (targetGraphic != null) targetGraphic.StateTint = Color.White;
            targetGraphic = value;
            targetLookedUp = true;
            RefreshTint();
        }
    }

    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    protected internal override void OnEnable() => RefreshTint();

    protected internal override void OnDisable()
    {
        if (TargetGraphic is { } g) g.StateTint = Color.White;
    }

    /// <summary>The tint for the current state while usable.</summary>
    protected virtual Color StateTint => Color.White;

    protected void RefreshTint()
    {
        if (TargetGraphic is not { } g) return;
        g.StateTint = interactable ? StateTint : DisabledTint;
    }
}
