using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Sharing;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Sharing;

/// <summary>The player's steps with doll codes, each through presses on what the screen shows.</summary>
static class SharingSteps
{
    /// <summary>Presses the card's "Copy code"; returns what went on the clipboard.</summary>
    public static string CopyCode(this GameRun run, int slot)
    {
        run.Press(run.Card(slot), "Share/CopyCode");
        return run.Host.Clipboard.Text!;
    }

    /// <summary>Presses the New Doll card's "Paste code", which opens the code page filled from the clipboard.</summary>
    public static void OpenPastePage(this GameRun run) => run.Press(run.Find("NewDollCell"), "PasteCode");

    public static bool PastePageOpen(this GameRun run) => GameRun.Scale(run.Find("PasteCodePage")).X > 0;

    public static string PasteMessage => PasteCodePage.instance!.Message;

    public static InputField CodeField(this GameRun run) => run.Find("CodeField").GetComponent<InputField>()!;

    /// <summary>Clicks the code field, clears it and types <paramref name="text"/>.</summary>
    public static void TypeCode(this GameRun run, string text)
    {
        run.Host.ClickCentre(run.Find("CodeField"));
        var field = run.CodeField();
        while (field.Text.Length > 0) run.Host.PressKey(Key.Backspace);
        run.Host.Type(text);
    }

    public static void PressAdd(this GameRun run)
    {
        run.Host.ClickCentre(run.Find("PasteAdd"));
        run.Settle();
    }

    /// <summary>Copies the code into the clipboard, opens the page and adds the doll.</summary>
    public static void PasteDoll(this GameRun run, string code)
    {
        run.Host.Clipboard.Text = code;
        run.OpenPastePage();
        run.PressAdd();
    }

    /// <summary>What a card shows: each layer's picture (or nothing) and colour, in layer order.</summary>
    public static List<string> Look(SceneObject card)
    {
        var preview = GallerySteps.Preview(card);
        return preview.Transform.Children.Select(t => t.SceneObject.GetComponent<Image>()!)
            .Select(i => $"{i.SceneObject.Name}: {(i.Enabled ? i.Sprite?.Name : "-")} {i.Color}").ToList();
    }

    public static bool ShowsPadlock(SceneObject card) => GameRun.Scale(card.Transform.Find("Share/Locked")!.SceneObject).X > 0;

    /// <summary>The stored values of a slot a code carries, read from a record.</summary>
    public static string Slot(PaperDoll.Data.GameData record, int s)
    {
        var arrays = SharedDoll.Layers.Select(c => PaperDoll.Data.GameDataMembers.All.Single(m => m.Name == c.PerSlotMember).GetArray(record)!);
        return string.Join(",", arrays.Select(a => ((int[])a)[s])) + $" | {record.GetHairColor()![s]} {record.GetBackHairColor()![s]} | {record.GetName()![s] ?? "(none)"}";
    }

    /// <summary>A code body with its check worked out again, as a game of another version would.</summary>
    public static string Rechecked(string body)
    {
        var values = body.Select(CodeAlphabet.ValueOf).ToArray();
        Span<int> check = stackalloc int[4];
        Crc20.Split(Crc20.Of(values), check);
        var tail = "";
        foreach (var v in check) tail += CodeAlphabet.Of(v);
        return body + tail;
    }
}
