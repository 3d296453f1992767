namespace PaperDoll.Tools;

/// <summary>A main-page action that can be taken back: a card's delete or a clear of the stage.</summary>
abstract class GalleryStep
{
    /// <summary>Takes the action back; false, changing nothing, when that is no longer possible.</summary>
    public abstract bool Undo();

    /// <summary>Does the action again; false, changing nothing, when that is no longer possible.</summary>
    public abstract bool Redo();

    /// <summary>The step leaves the history for good.</summary>
    public virtual void Discard() { }
}
