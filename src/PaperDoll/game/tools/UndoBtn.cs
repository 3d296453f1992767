using PaperDoll.Engine.UI;

namespace PaperDoll.Tools;

/// <summary>The dressing room's undo button (with <see cref="Redo"/> set, its redo button): dimmed while there is nothing to take back.</summary>
public class UndoBtn : ButtonHandler
{
    /// <summary>This button redoes instead.</summary>
    public bool Redo;

    protected override void Clicked()
    {
        var history = DollHistory.instance;
        if (history == null) return;
        if (Redo) history.Redo();
        else history.Undo();
    }

    protected override void Update()
    {
        var history = DollHistory.instance;
        var button = GetComponent<Button>();
        if (history == null || button == null) return;
        button.Interactable = Redo ? history.CanRedo : history.CanUndo;
    }
}
