using PaperDoll.Dressing;
using PaperDoll.Gallery;

namespace PaperDoll.Tools;

/// <summary>
/// A card's delete. The slot keeps the doll's looks and name after a delete, so freeing it again is all an
/// undo needs, as long as no doll has been saved into the slot since.
/// </summary>
sealed class DeleteStep(SlotLedger ledger, int slot) : GalleryStep
{
    readonly object doll = ledger.DollIn(slot);
    readonly int saves = ledger.SavesInto(slot);

    public override bool Undo()
    {
        var used = ButtonManager.Instance.player;
        if (used[slot] || ledger.SavesInto(slot) != saves) return false;
        used[slot] = true;
        ledger.Restored(slot, doll);
        Data.SaveManager.Instance.SaveGame();
        LoadBtn.instance?.CreateOldPlayerBtn();
        return true;
    }

    public override bool Redo()
    {
        if (!ButtonManager.Instance.player[slot] || !ReferenceEquals(ledger.DollIn(slot), doll)) return false;
        ClearPeople.Free(slot);
        ledger.Deleted(slot);
        LoadBtn.instance?.CreateOldPlayerBtn();
        return true;
    }
}
