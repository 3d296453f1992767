using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Tools;

/// <summary>
/// The dressing-room doll at one moment: every selection, every layer's picture, colour and whether it is drawn, the colour names
/// a save stores, the clothes waiting to come back and which doll it is. Putting one back leaves the stage as
/// it was, with the selection frames on the items worn; the next save then goes where that doll is saved.
/// States are reused, so taking one costs no allocation.
/// </summary>
public sealed class DollState
{
    // the background belongs to the room, chosen from the main page, not to the doll
    static readonly WardrobeCategory[] Rows = Array.FindAll(WardrobeCategories.All, c => c.Key != "bg");

    readonly int[] index = new int[Rows.Length];
    readonly Sprite?[] sprite = new Sprite?[Rows.Length];
    readonly Color[] tint = new Color[Rows.Length];
    readonly bool[] drawn = new bool[Rows.Length];
    readonly int[] waiting = new int[4], pushedBy = new int[4];
    string? hair, back, hand;
    object? doll;

    public DollState Capture(GameManager gm)
    {
        for (var k = 0; k < Rows.Length; k++)
        {
            var c = Rows[k];
            index[k] = c.Index(gm);
            var layer = c.Layer?.Invoke(gm);
            sprite[k] = layer?.Sprite;
            tint[k] = layer?.Color ?? Color.White;
            drawn[k] = layer?.Enabled ?? false;
        }
        hair = gm.haircolorname;
        back = gm.backhaircolorname;
        hand = gm.handcolorname;
        ItemReturns.instance?.CopyTo(waiting, pushedBy);
        doll = SlotLedger.instance?.Current;
        return this;
    }

    public void CopyFrom(DollState other)
    {
        other.index.CopyTo(index, 0);
        other.sprite.CopyTo(sprite, 0);
        other.tint.CopyTo(tint, 0);
        other.drawn.CopyTo(drawn, 0);
        other.waiting.CopyTo(waiting, 0);
        other.pushedBy.CopyTo(pushedBy, 0);
        (hair, back, hand, doll) = (other.hair, other.back, other.hand, other.doll);
    }

    /// <summary>Puts the doll back as captured. <paramref name="frames"/>: also frame the items worn in the grids.</summary>
    public void Restore(GameManager gm, bool frames = true)
    {
        for (var k = 0; k < Rows.Length; k++)
        {
            var c = Rows[k];
            c.Index(gm) = index[k];
            var layer = c.Layer?.Invoke(gm);
            if (layer == null) continue;
            layer.Sprite = sprite[k];
            layer.Color = tint[k];
            layer.Enabled = drawn[k];
        }
        gm.haircolorname = hair!;
        gm.backhaircolorname = back!;
        gm.handcolorname = hand!;
        ItemReturns.instance?.CopyFrom(waiting, pushedBy);
        if (doll != null) SlotLedger.instance?.Dress(doll);
        // the choices decide what shows; this also brings the hair icons and swatch marks back
        DollLook.DressStage();
        if (frames) GridFrames.Show(gm);
    }

    /// <summary>Whether the two would show and save the same doll.</summary>
    public bool SameAs(DollState o)
    {
        for (var k = 0; k < Rows.Length; k++)
            if (sprite[k] != o.sprite[k]) return false;
        return index.AsSpan().SequenceEqual(o.index) && tint.AsSpan().SequenceEqual(o.tint) && drawn.AsSpan().SequenceEqual(o.drawn) && waiting.AsSpan().SequenceEqual(o.waiting)
            && hair == o.hair && back == o.back && hand == o.hand && ReferenceEquals(doll, o.doll);
    }

    /// <summary>The stage layers whose picture is not the one captured here.</summary>
    public void ChangedLayers(GameManager gm, List<SpriteRenderer> changed)
    {
        changed.Clear();
        for (var k = 0; k < Rows.Length; k++)
            if (Rows[k].Layer?.Invoke(gm) is { } layer && layer.Sprite != sprite[k]) changed.Add(layer);
    }
}
