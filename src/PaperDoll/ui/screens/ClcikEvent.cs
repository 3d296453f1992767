using PaperDoll.Engine;

/// <summary>
/// The stage's drag handler on "Manager". Screens switch it off while a menu or pop-over is open;
/// while it is off no drag can start.
/// </summary>
public class ClcikEvent : Component
{
    protected override void Update() => Click();

    /// <summary>Looks for a press on a doll; dragging itself is handled by the stage controls.</summary>
    public void Click() { }
}
