using PaperDoll.Data;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Sharing;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// A doll carried from one game to a fresh one in the real window, through the desktop's own clipboard:
/// her card's "Copy code", then in a game on an empty data folder "Paste code" and "Add doll". The new card
/// is drawn as the original was; the same code with one character changed is refused. With PAPERDOLL_SHOTS
/// set the copied code's notice and the code page are written there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SharingWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void A_doll_s_code_carries_her_to_a_fresh_game_through_the_clipboard_and_one_wrong_character_is_refused()
    {
        var first = Directory.CreateTempSubdirectory("paperdoll-share-a-").FullName;
        var fresh = Directory.CreateTempSubdirectory("paperdoll-share-b-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? first;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, first, fresh); }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string first, string fresh)
    {
        WriteDoll(first);
        StartupWalkTests.PlayToMainPage(walk, first);
        walk.Tap(walk.Centre(s => Card(s).Transform.Find("Share/CopyCode")!.SceneObject), thenFrames: 5);
        var code = window.Run(h => h.Loop.Shell.Clipboard.GetText())!;
        Assert.Equal(ShareCodeProblem.None, ShareCode.Read(code, out _));
        Assert.Equal("share_copied", window.Run(_ => GalleryNotice.Current));
        // the tap's sparkle gone, the code still on the notice
        walk.Frames(60);
        var original = walk.Photo(Path.Combine(shots, "screenshot-share-code.png"));
        var look = window.Run(h => CardLook(Card(h.Loop.Scene)));

        StartupWalkTests.PlayToMainPage(walk, fresh);
        Assert.Empty(window.Run(h => Cards(h.Loop.Scene)));
        walk.Tap("PasteCode", thenFrames: 5);
        Assert.Equal(code, window.Run(h => h.Loop.Scene.Find("CodeField")!.GetComponent<InputField>()!.Text));
        Assert.Equal("share_found", window.Run(_ => PasteCodePage.instance!.Message));
        walk.Photo(Path.Combine(shots, "screenshot-paste-code.png"));
        walk.Tap("PasteAdd", thenFrames: 30);
        Assert.Equal(["0"], window.Run(h => Cards(h.Loop.Scene)));
        Assert.Equal(look, window.Run(h => CardLook(Card(h.Loop.Scene))));
        var pasted = walk.Photo(Path.Combine(fresh, "pasted.png"));
        var card = window.Run(h => Card(h.Loop.Scene).RectTransform!.WorldRect);
        Assert.False(pasted.Differs(original, new RectF(card.X, 1080 - card.YMax, card.Width, card.Height), tolerance: 24), "the new card is not drawn as the original");

        // one character changed: the page says the code is damaged and nothing is added
        var k = code.Length / 2 + (code[code.Length / 2] == '-' ? 1 : 0);
        var wrong = code[..k] + CodeAlphabet.Of((CodeAlphabet.ValueOf(code[k]) + 1) % 32) + code[(k + 1)..];
        window.Run(h => h.Loop.Shell.Clipboard.SetText(wrong));
        walk.Tap("PasteCode", thenFrames: 5);
        Assert.Equal("share_damaged", window.Run(_ => PasteCodePage.instance!.Message));
        walk.Tap("PasteAdd", thenFrames: 10);
        Assert.Equal("share_damaged", window.Run(_ => PasteCodePage.instance!.Message));
        Assert.Equal(["0"], window.Run(h => Cards(h.Loop.Scene)));
        Assert.Equal([true, false], new SaveFileStore(fresh, PhysicalSaveFileSystem.Instance).Read()!.GetPlayer()![..2]);
        walk.Tap("PasteCancel", thenFrames: 5);

        // a doll wearing a top still locked here comes without it, under a padlock
        ShareCode.Read(code, out var juniper);
        var items = juniper!.Items.ToArray();
        items[Array.FindIndex(SharedDoll.Layers, c => c.Key == "coat")] = 15;
        window.Run(h => h.Loop.Shell.Clipboard.SetText(ShareCode.Encode(juniper with { Items = items, Name = "Juniper 2" })));
        walk.Tap("PasteCode", thenFrames: 5);
        walk.Tap("PasteAdd", thenFrames: 90);
        Assert.Equal(["0", "1"], window.Run(h => Cards(h.Loop.Scene)));
        Assert.True(window.Run(h => h.Loop.Scene.Find("PlayerPos")!.Transform.GetChild(2).Find("Share/Locked")!.LocalScale.X > 0), "no padlock on her card");
        walk.Photo(Path.Combine(shots, "screenshot-share-locked.png"));
    }

    /// <summary>A saved doll in unlocked items, in slot 0 of the folder's save file.</summary>
    static void WriteDoll(string folder)
    {
        var r = FirstRunRecord.Create();
        r.GetPlayer()![0] = true;
        r.GetHair()![0] = 3; r.GetBackHair()![0] = 4; r.GetEye()![0] = 2; r.GetFace()![0] = 1; r.GetBody()![0] = 2;
        r.GetUnderwear()![0] = 1; r.GetCoat()![0] = 5; r.GetSkirt()![0] = 3; r.GetSock()![0] = 2; r.GetShoe()![0] = 3;
        r.GetTire()![0] = 2; r.GetNecklace()![0] = 1; r.GetCheek()![0] = 1; r.GetEyeBrow()![0] = 2; r.GetPet()![0] = 4;
        r.GetHairColor()![0] = "14"; r.GetBackHairColor()![0] = "14"; r.GetBodyColor()![0] = "0"; r.GetName()![0] = "Juniper";
        r.SetNowPlayer(1);
        Assert.True(new SaveFileStore(folder, PhysicalSaveFileSystem.Instance).Write(r, durable: true));
    }

    static List<string> Cards(Scene scene)
    {
        var pos = scene.Find("PlayerPos")!.Transform;
        return Enumerable.Range(1, pos.ChildCount - 1).Select(k => pos.GetChild(k).SceneObject.Name).ToList();
    }

    static SceneObject Card(Scene scene) => scene.Find("PlayerPos")!.Transform.GetChild(1).SceneObject;

    static List<string> CardLook(SceneObject card) =>
        card.Transform.GetChild(0).Children.Select(t => t.SceneObject.GetComponent<Image>()!)
            .Select(i => $"{i.SceneObject.Name}: {(i.Enabled ? i.Sprite?.Name : "-")} {i.Color}").ToList();
}
