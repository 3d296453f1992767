using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;

namespace PaperDoll.Tools;

/// <summary>
/// Undo and redo for the dressing-room doll, kept for the session. Every change of the doll (an item, a colour,
/// a skin tone, a set, a roll, the eraser, a new doll, opening a saved doll) runs inside <see cref="Change"/>
/// and becomes one step; a change that leaves the doll as she was is none. Steps are reused once the history
/// is full, so dressing costs no allocation however long the session.
/// </summary>
public class DollHistory : Component
{
    public static DollHistory? instance;

    /// <summary>Steps kept; the oldest goes when a new one comes.</summary>
    public const int Limit = 200;

    readonly List<DollStep> undo = new(Limit), redo = new(Limit);
    readonly Stack<DollStep> spare = new();
    readonly DollState before = new();
    int depth;

    public bool CanUndo => undo.Count > 0;
    public bool CanRedo => redo.Count > 0;

    /// <summary>Steps that can be taken back now.</summary>
    public int UndoCount => undo.Count;

    protected override void Awake() => instance = this;

    /// <summary>Opens a change of the doll; disposing it records the step. Changes inside a change are part of it.</summary>
    public static Scope Change()
    {
        instance?.Begin();
        return new Scope(instance);
    }

    public readonly struct Scope(DollHistory? history) : IDisposable
    {
        public void Dispose() => history?.End();
    }

    void Begin()
    {
        if (depth++ > 0) return;
        // what is tried on is no part of the doll: the change starts from the doll as she is
        TryOn.instance?.End();
        before.Capture(GameManager.Instance);
    }

    void End()
    {
        if (--depth > 0) return;
        var step = spare.Count > 0 ? spare.Pop() : new DollStep();
        step.After.Capture(GameManager.Instance);
        if (step.After.SameAs(before))
        {
            spare.Push(step);
            return;
        }
        step.Before.CopyFrom(before);
        foreach (var undone in redo) spare.Push(undone);
        redo.Clear();
        if (undo.Count == Limit)
        {
            spare.Push(undo[0]);
            undo.RemoveAt(0);
        }
        undo.Add(step);
    }

    /// <summary>Puts the doll back as she was before the last step; false when there is none.</summary>
    public bool Undo() => Move(undo, redo, s => s.Before);

    /// <summary>Does the last step taken back again; false when there is none.</summary>
    public bool Redo() => Move(redo, undo, s => s.After);

    static bool Move(List<DollStep> from, List<DollStep> to, Func<DollStep, DollState> state)
    {
        if (from.Count == 0) return false;
        TryOn.instance?.End();
        var step = from[^1];
        from.RemoveAt(from.Count - 1);
        state(step).Restore(GameManager.Instance);
        to.Add(step);
        // as an item tap does: the whole record, by the background writer
        SaveManager.Instance.SaveGame(durable: false);
        return true;
    }
}
