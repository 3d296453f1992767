using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Gallery;

namespace PaperDoll.Tools;

/// <summary>
/// Which doll is which, for this session: the doll being dressed and each gallery slot carry an identity, so
/// that a step taken back knows where its doll is saved now (or that it is saved nowhere), and a deleted doll
/// is brought back only into a slot no other doll has been saved into since. Nothing of it is stored.
/// </summary>
public class SlotLedger : Component
{
    public static SlotLedger? instance;

    object?[] dollIn = [];
    int[] savesInto = [];

    /// <summary>The identity of the doll on the dressing-room stage.</summary>
    public object Current { get; set; } = new();

    protected override void Awake() => instance = this;

    bool[] Used => ButtonManager.Instance.player;

    void Fit()
    {
        if (dollIn.Length == Used.Length) return;
        Array.Resize(ref dollIn, Used.Length);
        Array.Resize(ref savesInto, Used.Length);
    }

    /// <summary>The identity of the doll saved in slot <paramref name="s"/>; a doll saved before this session gets one now.</summary>
    public object DollIn(int s)
    {
        Fit();
        return dollIn[s] ??= new object();
    }

    /// <summary>A blank doll is being dressed: it is saved nowhere yet.</summary>
    public void NewDoll() => Current = new object();

    /// <summary>The doll of slot <paramref name="s"/> was opened for editing.</summary>
    public void Opened(int s) => Current = DollIn(s);

    /// <summary>The dressed doll was saved into slot <paramref name="s"/>.</summary>
    public void Saved(int s)
    {
        Fit();
        dollIn[s] = Current;
        savesInto[s]++;
    }

    public void Deleted(int s)
    {
        Fit();
        dollIn[s] = null;
    }

    /// <summary>A deleted doll came back into its slot.</summary>
    public void Restored(int s, object doll)
    {
        Fit();
        dollIn[s] = doll;
    }

    /// <summary>How many dolls were saved into slot <paramref name="s"/> this session: a change means the slot was written.</summary>
    public int SavesInto(int s)
    {
        Fit();
        return savesInto[s];
    }

    /// <summary>The slot the doll is saved in, or <see cref="GallerySlots.None"/>.</summary>
    public int SlotOf(object doll)
    {
        Fit();
        for (var s = 0; s < dollIn.Length; s++)
            if (ReferenceEquals(dollIn[s], doll) && Used[s]) return s;
        return GallerySlots.None;
    }

    /// <summary>Makes <paramref name="doll"/> the one being dressed; the next save goes to its slot, or to the first free one.</summary>
    public void Dress(object doll)
    {
        Current = doll;
        var s = SlotOf(doll);
        GameManager.playIndex = s != GallerySlots.None ? s : GallerySlots.FirstFree(Used);
    }
}
