using PaperDoll.Data;
using PaperDoll.Engine.Core;

namespace PaperDoll.Dressing;

#nullable disable

/// <summary>
/// One place where every screen reaches the save record's per-slot and lock arrays. The arrays are the
/// record's own objects, so writing an element here writes the record; only <see cref="bg"/> is a copy.
/// </summary>
public class ButtonManager : Component
{
    static ButtonManager instance;

    /// <summary>Set while a doll save copies the working copy back from the record.</summary>
    public static bool clicksave;

    public static ButtonManager Instance => instance;

    public int[] taozhuang;
    public int[] hair;
    public int[] backhair;
    public int[] eye;
    public int[] face;
    public int[] coat;
    public int[] body;
    public int[] underwear;
    public int[] hand;
    public int[] skirthand;
    public int[] fly;
    public int[] onepiece;
    public int[] sock;
    public int[] shoe;
    public int[] trouser;
    public int[] skirt;
    public int[] tire;
    public int[] shipin;
    public int[] bag;
    public int[] necklace;
    public int[] eyebrow;
    public int[] cheek;
    public int[] pet;
    public int bg;
    public int[] bgzs;
    public string[] handcolorname;
    public string[] haircolorname;
    public string[] backhaircolorname;
    public string[] playername;
    public bool[] isclocktaozhuang;
    public bool[] isclockhair;
    public bool[] isclockbackhair;
    public bool[] isclockeye;
    public bool[] isclockface;
    public bool[] isclockcoat;
    public bool[] isclockbody;
    public bool[] isclockfly;
    public bool[] isclockonepiece;
    public bool[] isclockunderwear;
    public bool[] isclocksock;
    public bool[] isclockshoe;
    public bool[] isclocktrouser;
    public bool[] isclockskirt;
    public bool[] isclocktire;
    public bool[] isclockshipin;
    public bool[] isclockbag;
    public bool[] isclocknecklace;
    public bool[] isclockeyebrow;
    public bool[] isclockcheek;
    public bool[] isclockpet;
    public bool[] isclockbg;
    public bool[] isclockbgzs;
    public bool[] player;

    /// <summary>The target slot, copied when a doll save begins so every write of that save uses one slot.</summary>
    public int playIndex;

    protected override void Awake()
    {
        instance = this;
        var data = SaveManager.Instance.GetData();
        foreach (var c in WardrobeCategories.All)
        {
            if (c.PerSlot != null) c.PerSlot(this) = GameDataMembers.Find(c.PerSlotMember)!.GetInt32Array!(data);
            if (c.Locks != null) c.Locks(this) = GameDataMembers.Find(c.LockMember)!.GetBooleanArray!(data);
        }
        bg = data.GetBg();
        taozhuang = data.GetTaozhuang();
        isclocktaozhuang = data.GetIsClockTaozhuang();
        handcolorname = data.GetBodyColor();
        haircolorname = data.GetHairColor();
        backhaircolorname = data.GetBackHairColor();
        playername = data.GetName();
        player = data.GetPlayer();
    }
}
