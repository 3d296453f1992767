using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Core;

/// <summary>
/// Components to call each pass. Iteration goes over the entries present when the pass began;
/// removals during a pass leave a hole that is compacted afterwards, so nothing is allocated per frame.
/// </summary>
internal sealed class UpdateList
{
    Component?[] items = new Component?[64];
    int count;
    bool hasHoles;
    int iterating;
    readonly bool passesResting;

    /// <param name="passesResting">Whether the list passes by components whose update rests (the per-frame pass only).</param>
    public UpdateList(bool passesResting = false) => this.passesResting = passesResting;

    public int Count => count;

    public void Add(Component c)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        items[count++] = c;
    }

    public void Remove(Component c)
    {
        int i = Array.IndexOf(items, c, 0, count);
        if (i < 0) return;
        items[i] = null;
        hasHoles = true;
        if (iterating == 0) Compact();
    }

    public void ForEach(Action<Component> call)
    {
        iterating++;
        int n = count;
        try
        {
            for (int i = 0; i < n; i++)
            {
                var c = items[i];
                if (c == null || (passesResting && c.UpdateResting) || !c.Started || !c.IsActiveAndEnabled) continue;
                try { call(c); }
                catch (Exception e) { Log.Error($"{c}: {e}"); }
            }
        }
        finally
        {
            iterating--;
            if (iterating == 0 && hasHoles) Compact();
        }
    }

    void Compact()
    {
        int w = 0;
        for (int r = 0; r < count; r++)
            if (items[r] != null) items[w++] = items[r];
        for (int i = w; i < count; i++) items[i] = null;
        count = w;
        hasHoles = false;
    }
}
