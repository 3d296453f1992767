using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A component whose whole job is to answer its own button's click. It binds once: when it wakes if the
/// button is already on the object, otherwise when it starts (a template may add the button after it).
/// </summary>
public abstract class ButtonHandler : Component
{
    bool bound;

    protected internal override void Awake() => Bind();

    protected internal override void Start() => Bind();

    /// <summary>What a click does; subclasses forward to the method the game knows the click by.</summary>
    protected abstract void Clicked();

    void Bind()
    {
        if (bound || GetComponent<Button>() is not { } button) return;
        button.OnClick.AddListener(Clicked);
        bound = true;
    }
}
