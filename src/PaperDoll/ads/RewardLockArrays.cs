using PaperDoll.Data;
using PaperDoll.Dressing;

namespace PaperDoll.Ads;

/// <summary>
/// The lock arrays a reward can unlock, in the order the reward looks for its target among them. Each is
/// the like-named array of <see cref="ButtonManager"/> and of the save record.
/// </summary>
public static class RewardLockArrays
{
    public static readonly (string Member, Func<ButtonManager, bool[]> Held)[] InOrder =
    [
        ("isclockeye", b => b.isclockeye),
        ("isclockbackhair", b => b.isclockbackhair),
        ("isclockbag", b => b.isclockbag),
        ("isclockbg", b => b.isclockbg),
        ("isclockbgzs", b => b.isclockbgzs),
        ("isclockcheek", b => b.isclockcheek),
        ("isclockcoat", b => b.isclockcoat),
        ("isclockeyebrow", b => b.isclockeyebrow),
        ("isclockface", b => b.isclockface),
        ("isclockfly", b => b.isclockfly),
        ("isclockhair", b => b.isclockhair),
        ("isclocknecklace", b => b.isclocknecklace),
        ("isclockonepiece", b => b.isclockonepiece),
        ("isclockpet", b => b.isclockpet),
        ("isclockshipin", b => b.isclockshipin),
        ("isclockshoe", b => b.isclockshoe),
        ("isclockskirt", b => b.isclockskirt),
        ("isclocksock", b => b.isclocksock),
        ("isclocktaozhuang", b => b.isclocktaozhuang),
        ("isclocktire", b => b.isclocktire),
        ("isclocktrouser", b => b.isclocktrouser),
        ("isclockunderwear", b => b.isclockunderwear),
    ];

    /// <summary>
    /// Points the record's member at <paramref name="list"/> when it is one of the held arrays (the very
    /// object, not equal contents), so the saved record holds the flag just set. At most one matches.
    /// </summary>
    public static void PointRecordAt(bool[] list, ButtonManager held, GameData record)
    {
        foreach (var (member, heldArray) in InOrder)
        {
            if (!ReferenceEquals(list, heldArray(held))) continue;
            Array.Find(GameDataMembers.All, m => m.Name == member)!.SetBooleanArray!(record, list);
            return;
        }
    }
}
