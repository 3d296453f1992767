using PaperDoll.Engine.Core;
using PaperDoll.Gallery;

namespace PaperDoll.Tools;

/// <summary>
/// Undo and redo on the main page, kept for the session: a card's delete and a clear of the stage. A step that
/// can no longer be taken back (a doll has been saved into the deleted doll's slot since) is dropped, says so
/// and changes nothing.
/// </summary>
public class GalleryHistory : Component
{
    public static GalleryHistory? instance;

    public const int Limit = 200;

    readonly List<GalleryStep> undo = new(), redo = new();

    public bool CanUndo => undo.Count > 0;
    public bool CanRedo => redo.Count > 0;

    protected override void Awake() => instance = this;

    /// <summary>Records the delete of slot <paramref name="s"/>, just before its doll is freed.</summary>
    public void Deleting(int s)
    {
        if (SlotLedger.instance is not { } ledger) return;
        Add(new DeleteStep(ledger, s));
        ledger.Deleted(s);
    }

    /// <summary>Clears the stage of <paramref name="holder"/>'s placed dolls and the dressed doll, as one step.</summary>
    public void Clear(SceneObject holder)
    {
        if (ClearStep.Clear(holder) is { } step) Add(step);
    }

    void Add(GalleryStep step)
    {
        foreach (var undone in redo) undone.Discard();
        redo.Clear();
        if (undo.Count == Limit)
        {
            undo[0].Discard();
            undo.RemoveAt(0);
        }
        undo.Add(step);
        UndoPill.instance?.Show();
    }

    public bool Undo() => Move(undo, redo, undoing: true);

    public bool Redo() => Move(redo, undo, undoing: false);

    static bool Move(List<GalleryStep> from, List<GalleryStep> to, bool undoing)
    {
        if (from.Count == 0) return false;
        var step = from[^1];
        from.RemoveAt(from.Count - 1);
        if (undoing ? step.Undo() : step.Redo())
        {
            to.Add(step);
            return true;
        }
        step.Discard();
        GalleryNotice.Show(undoing ? "tools_undo_gone" : "tools_redo_gone");
        return false;
    }
}
