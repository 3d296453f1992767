using PaperDoll.Engine.Core;

namespace PaperDoll.Scenes;

/// <summary>The markers of an outfit-set card in the shop: a locked set shows its badge and padlock, an unlocked one its own badge.</summary>
public sealed class ShopEntryParts : Component
{
    public SceneObject Locked = null!;
    public SceneObject LockedVeil = null!;
    public SceneObject Unlocked = null!;

    public void ShowUnlocked(bool unlocked)
    {
        Locked.SetActive(!unlocked);
        LockedVeil.SetActive(!unlocked);
        Unlocked.SetActive(unlocked);
    }
}
