namespace PaperDoll.Data;

/// <summary>
/// The values a record starts with when no save file can be read: every array 100 long, items 0 to 9 of the
/// twenty wardrobe lock arrays unlocked, no slot in use, both sound settings on. A save file missing some
/// of its members gets these values for them.
/// </summary>
public static class FirstRunRecord
{
    public const int UnlockedAtStart = 10;

    static readonly GameDataMember[] UnlockedLists = WardrobeCategories.CloseClothesOrder.Select(name => GameDataMembers.Find(name)!).ToArray();

    public static GameData Create()
    {
        var data = new GameData();
        foreach (var member in GameDataMembers.All)
        {
            switch (member.Kind)
            {
                case GameDataMemberKind.Int32Array:
                    member.SetInt32Array!(data, new int[GameDataMembers.ArrayLength]);
                    break;
                case GameDataMemberKind.BooleanArray:
                    member.SetBooleanArray!(data, new bool[GameDataMembers.ArrayLength]);
                    break;
                case GameDataMemberKind.StringArray:
                    member.SetStringArray!(data, new string?[GameDataMembers.ArrayLength]);
                    break;
            }
        }
        foreach (var member in UnlockedLists) Unlock(member.GetBooleanArray!(data)!);
        data.SetNowPlayer(0);
        data.SetPlaySound(true);
        data.SetPlayAudioClip(true);
        data.SetIsFristGame(false);
        return data;
    }

    /// <summary>Unlocks the first ten items of a lock array.</summary>
    public static void Unlock(bool[] list)
    {
        for (var i = 0; i < UnlockedAtStart && i < list.Length; i++) list[i] = true;
    }
}
