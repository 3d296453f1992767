using PaperDoll.Data;
using PaperDoll.Engine.Core;

namespace PaperDoll.Dressing;


/// <summary>
/// One place where every screen reaches the save record's per-slot and lock arrays. The arrays are the
/// record's own objects, so writing an element here writes the record; only <see cref="bg"/> is a copy.
/// </summary>
public class ButtonManager : Component
{
    static ButtonManager? instance;

    /// <summary>Set while a doll save copies the working copy back from the record.</summary>
    public static bool clicksave;

    public static ButtonManager Instance => instance!;

    public int[] taozhuang = null!;
    public int[] hair = null!;
    public int[] backhair = null!;
    public int[] eye = null!;
    public int[] face = null!;
    public int[] coat = null!;
    public int[] body = null!;
    public int[] underwear = null!;
    public int[] hand = null!;
    public int[] skirthand = null!;
    public int[] fly = null!;
    public int[] onepiece = null!;
    public int[] sock = null!;
    public int[] shoe = null!;
    public int[] trouser = null!;
    public int[] skirt = null!;
    public int[] tire = null!;
    public int[] shipin = null!;
    public int[] bag = null!;
    public int[] necklace = null!;
    public int[] eyebrow = null!;
    public int[] cheek = null!;
    public int[] pet = null!;
    public int bg;
    public int[] bgzs = null!;
    public string?[] handcolorname = null!;
    public string?[] haircolorname = null!;
    public string?[] backhaircolorname = null!;
    public string?[] playername = null!;
    public bool[] isclocktaozhuang = null!;
    public bool[] isclockhair = null!;
    public bool[] isclockbackhair = null!;
    public bool[] isclockeye = null!;
    public bool[] isclockface = null!;
    public bool[] isclockcoat = null!;
    public bool[] isclockbody = null!;
    public bool[] isclockfly = null!;
    public bool[] isclockonepiece = null!;
    public bool[] isclockunderwear = null!;
    public bool[] isclocksock = null!;
    public bool[] isclockshoe = null!;
    public bool[] isclocktrouser = null!;
    public bool[] isclockskirt = null!;
    public bool[] isclocktire = null!;
    public bool[] isclockshipin = null!;
    public bool[] isclockbag = null!;
    public bool[] isclocknecklace = null!;
    public bool[] isclockeyebrow = null!;
    public bool[] isclockcheek = null!;
    public bool[] isclockpet = null!;
    public bool[] isclockbg = null!;
    public bool[] isclockbgzs = null!;
    public bool[] player = null!;

    /// <summary>The target slot, copied when a doll save begins so every write of that save uses one slot.</summary>
    public int playIndex;

    protected override void Awake()
    {
        instance = this;
        var data = SaveManager.Instance.GetData();
        foreach (var c in WardrobeCategories.All)
        {
            if (c.PerSlot != null) c.PerSlot(this) = GameDataMembers.Find(c.PerSlotMember!)!.GetInt32Array!(data)!;
            if (c.Locks != null) c.Locks(this) = GameDataMembers.Find(c.LockMember!)!.GetBooleanArray!(data)!;
        }
        bg = data.GetBg();
        taozhuang = data.GetTaozhuang()!;
        isclocktaozhuang = data.GetIsClockTaozhuang()!;
        handcolorname = data.GetBodyColor()!;
        haircolorname = data.GetHairColor()!;
        backhaircolorname = data.GetBackHairColor()!;
        playername = data.GetName()!;
        player = data.GetPlayer()!;
    }
}
