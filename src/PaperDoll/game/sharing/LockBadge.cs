using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.Sharing;

/// <summary>The padlock on a card whose doll keeps items still locked here; a tap says how she gets them.</summary>
public class LockBadge : ButtonHandler
{
    protected override void Clicked() => GalleryNotice.ShowLong("share_locked_badge");

    /// <summary>Shows the card's padlock while the doll of slot <paramref name="s"/> waits for an unlock.</summary>
    public static void ShowOn(SceneObject card, int s)
    {
        var badge = card.GetComponentInChildren<LockBadge>();
        if (badge != null) badge.Transform.LocalScale = LockedItems.AnyIn(s) ? Vector3.One : Vector3.Zero;
    }
}
