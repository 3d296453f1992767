/*
 * Maps the save record's member names to typed accessors, so that code can walk or look up the
 * members without reflection. The table is built once, when the type is initialised, and its
 * entries hold no save values: a GameData is passed to an entry's delegates on each call. Callers
 * either loop over the table and switch on Kind to pick the matching delegate pair, as
 * FirstRunRecord.Create does to allocate the arrays, or get one entry by name through the lookup,
 * as it does for the lock arrays. The array is shared and its elements can be overwritten, so
 * callers must treat it as read-only.
 */
namespace PaperDoll.Data;

/// <summary>
/// The record's members in declaration order, which is also their order in the save file. The encoder and
/// the decoder both walk this one list, so the file layout is written down once.
/// </summary>
public static class GameDataMembers
{
    /// <summary>Every array member of the record holds this many elements: one per slot or item.</summary>
    public const int ArrayLength = 100;

    /// <summary>
    /// The strings are data, not labels: spelling and case count, as in "isFristGame" and
    /// "nowPlayer" beside the all-lowercase names, and a name need not match its accessor
    /// ("handcolor" reads and writes through GetBodyColor and SetBodyColor). Inserting or moving an
    /// entry moves that member in the file layout. The factory fixes the kind and the delegate
    /// types together, but the compiler cannot catch a wrong pair of the same type: "eye" wired to
    /// SetFace would still build. A new array entry gets its 100 elements from
    /// FirstRunRecord.Create automatically, while a new single value keeps what GameData's
    /// constructor gives it unless Create sets it.
    /// </summary>
    public static readonly GameDataMember[] All =
    [
        GameDataMember.StringArray("playername", d => d.GetName(), (d, v) => d.SetName(v)),
        GameDataMember.Int32Array("taozhuang", d => d.GetTaozhuang(), (d, v) => d.SetTaozhuang(v)),
        GameDataMember.Int32Array("hair", d => d.GetHair(), (d, v) => d.SetHair(v)),
        GameDataMember.Int32Array("eye", d => d.GetEye(), (d, v) => d.SetEye(v)),
        GameDataMember.Int32Array("face", d => d.GetFace(), (d, v) => d.SetFace(v)),
        GameDataMember.Int32Array("backhair", d => d.GetBackHair(), (d, v) => d.SetBackHair(v)),
        GameDataMember.Int32Array("coat", d => d.GetCoat(), (d, v) => d.SetCoat(v)),
        GameDataMember.Int32Array("body", d => d.GetBody(), (d, v) => d.SetBody(v)),
        GameDataMember.Int32Array("underwear", d => d.GetUnderwear(), (d, v) => d.SetUnderwear(v)),
        GameDataMember.Int32Array("hand", d => d.GetHand(), (d, v) => d.SetHand(v)),
        GameDataMember.Int32Array("skirthand", d => d.GetSkirtHand(), (d, v) => d.SetSkirtHand(v)),
        GameDataMember.Int32Array("fly", d => d.GetFly(), (d, v) => d.SetFly(v)),
        GameDataMember.Int32Array("onepiece", d => d.GetOnepiece(), (d, v) => d.SetOnepiece(v)),
        GameDataMember.Int32Array("sock", d => d.GetSock(), (d, v) => d.SetSock(v)),
        GameDataMember.Int32Array("shoe", d => d.GetShoe(), (d, v) => d.SetShoe(v)),
        GameDataMember.Int32Array("trouser", d => d.GetTrouser(), (d, v) => d.SetTrouser(v)),
        GameDataMember.Int32Array("skirt", d => d.GetSkirt(), (d, v) => d.SetSkirt(v)),
        GameDataMember.Int32Array("tire", d => d.GetTire(), (d, v) => d.SetTire(v)),
        GameDataMember.Int32Array("shipin", d => d.GetShipin(), (d, v) => d.SetShipin(v)),
        GameDataMember.Int32Array("bag", d => d.GetBag(), (d, v) => d.SetBag(v)),
        GameDataMember.Int32Array("necklace", d => d.GetNecklace(), (d, v) => d.SetNecklace(v)),
        GameDataMember.Int32Array("eyebrow", d => d.GetEyeBrow(), (d, v) => d.SetEyeBrow(v)),
        GameDataMember.Int32Array("cheek", d => d.GetCheek(), (d, v) => d.SetCheek(v)),
        GameDataMember.Int32Array("pet", d => d.GetPet(), (d, v) => d.SetPet(v)),
        GameDataMember.Int32("bg", d => d.GetBg(), (d, v) => d.SetBg(v)),
        GameDataMember.Int32Array("bgzs", d => d.Getbgzs(), (d, v) => d.SetBgzs(v)),
        GameDataMember.StringArray("handcolor", d => d.GetBodyColor(), (d, v) => d.SetBodyColor(v)),
        GameDataMember.StringArray("haircolor", d => d.GetHairColor(), (d, v) => d.SetHairColor(v)),
        GameDataMember.StringArray("backhaircolor", d => d.GetBackHairColor(), (d, v) => d.SetBackHairColor(v)),
        GameDataMember.BooleanArray("isclocktaozhuang", d => d.GetIsClockTaozhuang(), (d, v) => d.SetIsClockTaozhuang(v)),
        GameDataMember.BooleanArray("isclockhair", d => d.GetIsClockHair(), (d, v) => d.SetIsClockHair(v)),
        GameDataMember.BooleanArray("isclockeye", d => d.GetIsClockEye(), (d, v) => d.SetIsClockEye(v)),
        GameDataMember.BooleanArray("isclockface", d => d.GetIsClockFace(), (d, v) => d.SetIsClockFace(v)),
        GameDataMember.BooleanArray("isclockbackhair", d => d.GetIsClockBackHair(), (d, v) => d.SetIsClockBackHair(v)),
        GameDataMember.BooleanArray("isclockcoat", d => d.GetIsClockCoat(), (d, v) => d.SetIsClockCoat(v)),
        GameDataMember.BooleanArray("isclockbody", d => d.GetIsClockBody(), (d, v) => d.SetIsClockBody(v)),
        GameDataMember.BooleanArray("isclockunderwear", d => d.GetIsClockUnderwear(), (d, v) => d.SetIsClockUnderwear(v)),
        GameDataMember.BooleanArray("isclockfly", d => d.GetIsClockFly(), (d, v) => d.SetIsClockFly(v)),
        GameDataMember.BooleanArray("isclockonepiece", d => d.GetIsClockOnepiece(), (d, v) => d.SetIsClockOnepiece(v)),
        GameDataMember.BooleanArray("isclocksock", d => d.GetIsClockSock(), (d, v) => d.SetIsClockSock(v)),
        GameDataMember.BooleanArray("isclockshoe", d => d.GetIsClockShoe(), (d, v) => d.SetIsClockShoe(v)),
        GameDataMember.BooleanArray("isclocktrouser", d => d.GetIsClockTrouser(), (d, v) => d.SetIsClockTrouser(v)),
        GameDataMember.BooleanArray("isclockskirt", d => d.GetIsClockSkirt(), (d, v) => d.SetIsClockSkirt(v)),
        GameDataMember.BooleanArray("isclocktire", d => d.GetIsClockTire(), (d, v) => d.SetIsClockTire(v)),
        GameDataMember.BooleanArray("isclockshipin", d => d.GetIsClockShipin(), (d, v) => d.SetIsClockShipin(v)),
        GameDataMember.BooleanArray("isclockbag", d => d.GetIsClockBag(), (d, v) => d.SetIsClockBag(v)),
        GameDataMember.BooleanArray("isclocknecklace", d => d.GetIsClockNecklace(), (d, v) => d.SetIsClockNecklace(v)),
        GameDataMember.BooleanArray("isclockeyebrow", d => d.GetIsClockEyeBrow(), (d, v) => d.SetIsClockEyeBrow(v)),
        GameDataMember.BooleanArray("isclockcheek", d => d.GetIsClockCheek(), (d, v) => d.SetIsClockCheek(v)),
        GameDataMember.BooleanArray("isclockpet", d => d.GetIsClockPet(), (d, v) => d.SetIsClockPet(v)),
        GameDataMember.BooleanArray("isclockbg", d => d.GetIsClockBg(), (d, v) => d.SetIsClockBg(v)),
        GameDataMember.BooleanArray("isclockbgzs", d => d.GetIsClockBgzs(), (d, v) => d.SetIsClockBgzs(v)),
        GameDataMember.BooleanArray("player", d => d.GetPlayer(), (d, v) => d.SetPlayer(v)),
        GameDataMember.Boolean("isFristGame", d => d.IsFristGame(), (d, v) => d.SetIsFristGame(v)),
        GameDataMember.Int32("nowPlayer", d => d.GetNowPlayer(), (d, v) => d.SetNowPlayer(v)),
        GameDataMember.Boolean("isplayonetime", d => d.GetIsPlayOneTime(), (d, v) => d.SetIsPlayOneTime(v)),
        GameDataMember.Single("playtime", d => d.GetPlayTime(), (d, v) => d.SetPlayTime(v)),
        GameDataMember.Int32("playcount", d => d.GetPlayCount(), (d, v) => d.SetPlayCount(v)),
        GameDataMember.Boolean("playsound", d => d.GetPlaySound(), (d, v) => d.SetPlaySound(v)),
        GameDataMember.Boolean("playaudioclip", d => d.GetPlayAudioClip(), (d, v) => d.SetPlayAudioClip(v)),
    ];

    /// <summary>
    /// Looks a member up by its exact name, with an ordinal, case-sensitive comparison: "bg" gives
    /// the Int32 member, "BG" gives null, and "eye" does not match "eyebrow". FirstRunRecord
    /// suppresses the null warning on the result, so a category name with no entry here would not
    /// fail in this method but later, when Create uses the null member.
    /// </summary>
    public static GameDataMember? Find(string name)
    {
        // A linear scan, so a miss compares every entry; FirstRunRecord keeps its results in a
        // static field instead of searching on each Create. The first match wins, so a second
        // entry of the same name could never be found here, though a walk over the table would
        // still visit it.
        foreach (var member in All)
            if (member.Name == name) return member;
        // An unknown or null name ends here without an exception, so the caller decides whether a
        // missing member is an error.
        return null;
    }
}
