using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Which cells of a layout group lay outside its clip at the last walk, each with the world version it was
/// judged at. A cell that has not moved (nor any of its ancestors: the list's content, its parents) under the
/// same clip is judged again by a look at its version instead of its world rectangle, so a long list that
/// stands still costs a few nanoseconds a cell to cull.
/// </summary>
internal sealed class CellCulling
{
    Transform?[] cells = [];
    int[] versions = [];
    bool[] outside = [];
    RectF clip;

    /// <summary>Starts a walk of <paramref name="count"/> cells under <paramref name="walkClip"/>; a new clip forgets every judgement.</summary>
    public void Begin(int count, RectF walkClip)
    {
        if (cells.Length < count)
        {
            Array.Resize(ref cells, count);
            Array.Resize(ref versions, count);
            Array.Resize(ref outside, count);
        }
        if (walkClip == clip) return;
        clip = walkClip;
        Array.Clear(cells);
    }

    /// <summary>Whether the cell at <paramref name="index"/> lies outside the clip, judged afresh only when it moved.</summary>
    public bool Outside(int index, RectTransform cell)
    {
        if (ReferenceEquals(cells[index], cell) && versions[index] == cell.WorldVersion) return outside[index];
        cells[index] = cell;
        versions[index] = cell.WorldVersion;
        return outside[index] = UiWalker.OutsideClip(cell, clip);
    }
}
