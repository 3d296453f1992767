using System.Text;
using PaperDoll.Data;
using PaperDoll.Dressing;

namespace PaperDoll.Tests.Save;

/// <summary>
/// A save file laid out by hand the way another conforming writer may lay it out: another library name,
/// members in another order and most of them missing, a string shared between two arrays through
/// references, and both kinds of packed null runs.
/// </summary>
public class HandMadeSaveFileTests
{
    internal static byte[] Fixture()
    {
        var b = new List<byte>();
        b.Add(0x00); b.AddRange(I32(1)); b.AddRange(I32(-1)); b.AddRange(I32(1)); b.AddRange(I32(0)); // header: root 1, header id -1, version 1.0
        b.Add(0x0C); b.AddRange(I32(7)); b.AddRange(Str("Wardrobe.Legacy, Version=2.3.0.0, Culture=neutral, PublicKeyToken=null")); // library 7
        b.Add(0x05); b.AddRange(I32(1)); b.AddRange(Str("GameData")); b.AddRange(I32(4)); // class with members and types, object 1, 4 members
        b.AddRange(Str("nowPlayer")); b.AddRange(Str("playername")); b.AddRange(Str("haircolor")); b.AddRange(Str("bg"));
        b.AddRange([0x00, 0x06, 0x06, 0x00]); // binary types: primitive, string array, string array, primitive
        b.AddRange([0x08, 0x08]); // the two primitives are Int32
        b.AddRange(I32(7)); // library id
        b.AddRange(I32(4)); // nowPlayer = 4
        b.Add(0x09); b.AddRange(I32(2)); // playername: member reference to object 2
        b.Add(0x09); b.AddRange(I32(3)); // haircolor: member reference to object 3
        b.AddRange(I32(2)); // bg = 2
        b.Add(0x11); b.AddRange(I32(2)); b.AddRange(I32(100)); // object 2: array of 100 strings
        b.Add(0x06); b.AddRange(I32(4)); b.AddRange(Str("Ann")); //   [0] string object 4
        b.Add(0x09); b.AddRange(I32(4)); //   [1] the same string object again
        b.Add(0x0D); b.Add(98); //   [2..99] null multiple 256
        b.Add(0x11); b.AddRange(I32(3)); b.AddRange(I32(100)); // object 3: array of 100 strings
        b.Add(0x0E); b.AddRange(I32(99)); //   [0..98] null multiple
        b.Add(0x09); b.AddRange(I32(4)); //   [99] string object 4 from the other array
        b.Add(0x0B); // message end
        return b.ToArray();
    }

    [Fact]
    public void The_reader_takes_what_the_file_has_and_repairs_the_rest()
    {
        var repairs = new List<string>();

        var data = NrbfRecordReader.Read(Fixture(), repairs);

        Assert.Equal(4, data.GetNowPlayer());
        Assert.Equal(2, data.GetBg());
        Assert.Equal(new string?[] { "Ann", "Ann" }.Concat(new string?[98]), data.GetName());
        Assert.Equal(new string?[99].Append("Ann"), data.GetHairColor());
        Assert.Equal(56, repairs.Count);
        Assert.Contains("playcount: missing", repairs);
        // missing members get first-run values
        Assert.True(data.GetIsClockHair()![9]);
        Assert.False(data.GetIsClockHair()![10]);
        Assert.True(data.GetPlaySound());
        Assert.Equal(100, data.GetHair()!.Length);
    }

    [Fact]
    public void A_start_from_the_file_keeps_its_dolls_and_logs_the_repairs()
    {
        using var folder = new SaveTestFolder();
        File.WriteAllBytes(folder.SavePath, Fixture());

        var manager = folder.StartAndCountLaunch();

        Assert.False(SaveManager.isFrist);
        Assert.Equal(4, GameManager.playIndex);
        Assert.True(folder.LogLines.Contains("isclockcoat: missing"));
        var saved = folder.ReadSaveFile();
        Assert.Equal("Ann", saved.GetName()![1]);
        Assert.Equal(1, saved.GetPlayCount());
        Assert.Same(manager.GetData().GetName(), manager.playername);
    }

    static byte[] I32(int value) => BitConverter.GetBytes(value);

    static byte[] Str(string value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value);
        Assert.True(utf8.Length < 128); // one length byte
        return [(byte)utf8.Length, .. utf8];
    }
}
