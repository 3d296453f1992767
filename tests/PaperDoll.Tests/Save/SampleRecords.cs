using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>Records that stress the save file's encoding: names, repeated string objects, null runs, odd arrays.</summary>
static class SampleRecords
{
    public static readonly string[] Names = ["first run", "full gallery", "null and empty names", "null arrays", "long null run", "shared array", "every string distinct"];

    public static GameData Create(string name)
    {
        var data = FirstRunRecord.Create();
        switch (name)
        {
            case "full gallery": FillGallery(data); break;
            case "null and empty names":
                for (var s = 0; s < 100; s++) data.GetName()![s] = s % 3 == 0 ? "" : null;
                data.GetHairColor()![99] = "";
                break;
            case "null arrays":
                data.SetHair(null);
                data.SetIsClockBg(null);
                data.SetBackHairColor(null);
                break;
            case "long null run":
                // no slot array is this long, but a writer must pack a run of 256 or more nulls as one record
                var names = new string?[300];
                names[299] = "last";
                data.SetName(names);
                break;
            case "every string distinct":
                // more distinct string objects than the writer's first table holds
                foreach (var member in GameDataMembers.All)
                    if (member.Kind == GameDataMemberKind.StringArray)
                        for (var s = 0; s < 100; s++) member.GetStringArray!(data)![s] = $"{member.Name} {s}";
                break;
            case "shared array":
                data.SetIsClockEye(data.GetIsClockHair());
                break;
        }
        return data;
    }

    /// <summary>Every slot in use, with names in several scripts; some slots share one name object, some hold equal copies.</summary>
    public static void FillGallery(GameData data)
    {
        string[] pool = ["小红的裙子", "Zoë", "🎀 ribbon doll", "Ännchen", new string('长', 200), "doll"];
        var rng = new Random(7);
        for (var s = 0; s < 100; s++)
        {
            data.GetPlayer()![s] = true;
            data.GetName()![s] = s % 10 == 9 ? new string(pool[s % pool.Length].AsSpan()) : pool[s % pool.Length];
            data.GetHairColor()![s] = (s % 18).ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.GetBackHairColor()![s] = "5";
            data.GetBodyColor()![s] = s % 2 == 0 ? "#FFF7EF" : null;
            foreach (var member in GameDataMembers.All)
                if (member.Kind == GameDataMemberKind.Int32Array) member.GetInt32Array!(data)![s] = rng.Next(0, 100);
            foreach (var member in GameDataMembers.All)
                if (member.Kind == GameDataMemberKind.BooleanArray) member.GetBooleanArray!(data)![s] |= rng.Next(2) == 0;
        }
        data.SetBg(4);
        data.SetNowPlayer(99);
        data.SetPlayTime(12345.678f);
        data.SetPlayCount(int.MaxValue);
        data.SetIsPlayOneTime(true);
        data.SetPlaySound(false);
    }
}
