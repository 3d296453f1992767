using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Gallery;

namespace PaperDoll.Tools;

/// <summary>
/// A clear of the main page's stage. The placed dolls are kept aside, switched off, rather than destroyed, so
/// an undo stands the very same dolls where they stood.
/// </summary>
sealed class ClearStep : GalleryStep
{
    readonly SceneObject holder, aside;
    readonly Vector3 dollScale;
    readonly int placed;

    ClearStep(SceneObject holder, Vector3 dollScale, int placed)
    {
        this.holder = holder;
        this.dollScale = dollScale;
        this.placed = placed;
        aside = new SceneObject("ClearedDolls");
        aside.SetActive(false);
    }

    /// <summary>Clears the stage; null when there was nothing on it to clear.</summary>
    public static ClearStep? Clear(SceneObject holder)
    {
        var people = SceneObject.Find("People");
        var scale = people?.Transform.LocalScale ?? Vector3.Zero;
        if (holder.Transform.ChildCount == 0 && scale == Vector3.Zero) return null;
        var step = new ClearStep(holder, scale, PlayerBtn.i);
        step.Redo();
        return step;
    }

    public override bool Undo()
    {
        if (holder.IsDestroyed) return false;
        Move(aside, holder);
        var people = SceneObject.Find("People");
        if (people != null) people.Transform.LocalScale = dollScale;
        // dolls placed since the clear stay above the ones that come back
        PlayerBtn.i = Math.Max(PlayerBtn.i, placed);
        return true;
    }

    public override bool Redo()
    {
        if (holder.IsDestroyed) return false;
        Move(holder, aside);
        PageSwitch.Hide("People");
        PlayerBtn.i = 0;
        return true;
    }

    public override void Discard()
    {
        if (!aside.IsDestroyed) aside.Destroy();
    }

    static void Move(SceneObject from, SceneObject to)
    {
        // in order, so dolls of the same depth keep drawing as they did
        while (from.Transform.ChildCount > 0) from.Transform.GetChild(0).SetParent(to.Transform, false);
    }
}
