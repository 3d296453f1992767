namespace PaperDoll.Engine.Platform;

/// <summary>The desktop's trash; the host implements it.</summary>
public interface ITrash
{
    /// <summary>
    /// Moves the file at <paramref name="path"/> into the trash: <see cref="TrashOutcome.Trashed"/>,
    /// <see cref="TrashOutcome.NoTrash"/> when there is no trash it can go to, or <see cref="TrashOutcome.Failed"/>
    /// (the file stays where it was).
    /// </summary>
    TrashOutcome MoveToTrash(string path);
}
