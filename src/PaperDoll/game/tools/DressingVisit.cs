using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tools;

/// <summary>
/// Whether the player is in the dressing room: from New Doll or a card's edit button until the way back to
/// the main page. The creative tools live for one visit: leaving puts the zoom back, ends a try-on and takes
/// the dice's locks away.
/// </summary>
public class DressingVisit : Component
{
    public static DressingVisit? instance;

    public static bool IsOpen => instance != null && instance.open;

    bool open;

    protected override void Awake() => instance = this;

    public static void Enter()
    {
        if (instance != null) instance.open = true;
    }

    public static void Leave()
    {
        if (instance == null) return;
        instance.open = false;
        TryOn.instance?.End();
        DiceLocks.instance?.Release();
        StageZoom.instance?.Reset();
        KeptLockedItems.instance?.Forget();
    }
}
