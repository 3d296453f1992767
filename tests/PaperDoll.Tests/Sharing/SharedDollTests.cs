/*
 * Carries dolls from one game to another as share codes and checks the slot values, cards and
 * notices that come of it. A typical test prepares a save folder with SavedDolls, runs a GameRun
 * or DressingRoom on it, drives the clipboard and the code page through SharingSteps, then
 * compares what the cards show with what the save file holds. GameManager.Instance,
 * GalleryNotice.Current and PasteCodePage.instance are static, so a sending or probing game is
 * disposed before the next one starts, and whatever is needed from it is copied to locals first.
 */
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Gallery;
using PaperDoll.Sharing;
using PaperDoll.Tests.Ads;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Sharing;

public class SharedDollTests
{
    /// <summary>A doll dressed in unlocked items only, so every game shows all of her.</summary>
    static void Rosa(GameData r)
    {
        // The writes below go to slot 2 only, so a test using this must have that slot in use.
        const int s = 2;
        // The coat is 0 because she wears a dress (onepiece 7): putting on a dress takes the top
        // off.
        r.GetHair()![s] = 4; r.GetBackHair()![s] = 6; r.GetEye()![s] = 3; r.GetFace()![s] = 2; r.GetCoat()![s] = 0;
        r.GetBody()![s] = 5; r.GetUnderwear()![s] = 1; r.GetOnepiece()![s] = 7; r.GetSock()![s] = 2; r.GetShoe()![s] = 9;
        r.GetTire()![s] = 3; r.GetShipin()![s] = 1; r.GetBag()![s] = 4; r.GetNecklace()![s] = 2; r.GetCheek()![s] = 1;
        r.GetEyeBrow()![s] = 5; r.GetPet()![s] = 8; r.GetFly()![s] = 6;
        // Colours are stored as text, and the name has a space and a letter outside ASCII so that
        // the code has to carry both.
        r.GetHairColor()![s] = "5"; r.GetBackHairColor()![s] = "11"; r.GetName()![s] = "Rosa Ünal";
    }

    [Fact]
    public void Copy_a_card_s_code_paste_it_into_a_fresh_game_and_the_new_card_matches_in_every_layer_colour_and_the_name()
    {
        // Slots 0 and 2 are in use and she is in slot 2; she arrives in slot 0 of the other game,
        // so a code that depended on its slot number would fail here.
        using var dolls = new SavedDolls().With([0, 2], Rosa);
        string code;
        List<string> original;
        string stored;
        using (var run = dolls.Start())
        {
            code = run.CopyCode(2);
            Assert.Equal("share_copied", GalleryNotice.Current);
            // The button lies on her card, so this checks that pressing it did not also put her on
            // the stage.
            Assert.Empty(run.PlacedDolls());
            Assert.InRange(ShareCode.Length(code), 20, 50);
            original = SharingSteps.Look(run.Card(2));
            stored = SharingSteps.Slot(run.Record, 2);
        }

        using var fresh = new GameRun();
        fresh.StartAndLoad();
        // The clipboard has to be filled before the page opens, because the field is filled from
        // it at that moment.
        fresh.Host.Clipboard.Text = code;
        fresh.OpenPastePage();
        Assert.True(fresh.PastePageOpen());
        Assert.Equal(code, fresh.CodeField().Text);
        Assert.Equal("share_found", SharingSteps.PasteMessage);
        fresh.PressAdd();

        Assert.False(fresh.PastePageOpen());
        Assert.Equal("share_added", GalleryNotice.Current);
        var card = Assert.Single(fresh.Cards());
        Assert.Equal("0", card.Name);
        // Look compares what is drawn and Slot, further down, what is stored. Both are needed,
        // since a card can leave out an item that its slot still holds.
        Assert.Equal(original, SharingSteps.Look(card));
        Assert.Equal("Rosa Ünal", GallerySteps.Label(card));
        Assert.False(SharingSteps.ShowsPadlock(card));
        Assert.Equal(stored, SharingSteps.Slot(GameRun.ReadSaveFile(fresh.DataFolder), 0));
        // the next new doll goes on after her
        Assert.Equal(1, GameManager.playIndex);
        Assert.Equal(1, GameRun.ReadSaveFile(fresh.DataFolder).GetNowPlayer());
    }

    [Fact]
    public void Every_category_at_its_last_item_arrives_whole_and_what_is_locked_here_waits_under_a_padlock_until_unlocked()
    {
        // Maps the name of each layer's per-slot array to its highest item index, which is the
        // sprite count less one: 12 sprites would give 11. It takes a loaded game to count them,
        // hence the probe.
        var last = new Dictionary<string, int>();
        using (var probe = new GameRun())
        {
            probe.StartAndLoad();
            foreach (var c in SharedDoll.Layers) last[c.PerSlotMember!] = c.Sprites(GameManager.Instance).Count - 1;
        }
        using var dolls = new SavedDolls().With([0], r =>
        {
            // Finds the array by member name and writes the last item into slot 0; Single fails
            // the test if a name matches no member or more than one.
            foreach (var (member, n) in last) ((int[])GameDataMembers.All.Single(m => m.Name == member).GetArray(r)!)[0] = n;
            r.GetHairColor()![0] = "17";
            r.GetBackHairColor()![0] = "16";
            // that game had every item and set unlocked
            foreach (var m in GameDataMembers.All.Where(m => m.Kind == GameDataMemberKind.BooleanArray && m.Name.StartsWith("isclock", StringComparison.Ordinal)))
                Array.Fill((bool[])m.GetArray(r)!, true);
        });
        string code, stored;
        using (var run = dolls.Start())
        {
            Assert.False(SharingSteps.ShowsPadlock(run.Card(0)));
            code = run.CopyCode(0);
            stored = SharingSteps.Slot(run.Record, 0);
        }

        // A fake ad service lets the test hand out the reward itself, at the moment it chooses.
        var ads = new FakeAdMediation();
        using var fresh = new GameRun(ads: ads);
        fresh.StartAndLoad();
        fresh.PasteDoll(code);
        Assert.Equal("share_added_locked", GalleryNotice.Current);
        // The save keeps her full values, locked ones included; only the display holds them back.
        // Storing 0 in their place would lose the items before they could be unlocked.
        Assert.Equal(stored, SharingSteps.Slot(GameRun.ReadSaveFile(fresh.DataFolder), 0));
        var card = fresh.Card(0);
        Assert.True(SharingSteps.ShowsPadlock(card));
        // the locked coat stays off her until it is unlocked here
        var coat = GallerySteps.Layer(card, p => p.coat);
        Assert.False(coat.Enabled);
        fresh.Press(card, "Share/Locked");
        Assert.Equal("share_locked_badge", GalleryNotice.Current);

        GameManager.i = last["coat"];
        // The coat's flag array has to be chosen before the reward is raised, as the reward is
        // what turns her coat layer from off, above, to on, below.
        GameManager.list = ButtonManager.Instance.isclockcoat;
        ads.RaiseReward();
        // The card is looked up again, so the checks do not lean on the earlier object still being
        // the one on screen.
        card = fresh.Card(0);
        Assert.True(GallerySteps.Layer(card, p => p.coat).Enabled);
        // Sprite names end in the index padded to five digits, so item 42 would be coat00042.
        Assert.Equal("coat" + last["coat"].ToString("D5"), GallerySteps.Layer(card, p => p.coat).Sprite!.Name);
        Assert.True(SharingSteps.ShowsPadlock(card), "her other locked items still wait");

        // opened for dressing, she wears only what is unlocked: the coat, not her locked wings
        fresh.Edit(0);
        // Editing loads the unlocked coat by its index, while the locked wings load as 0, which is
        // nothing worn.
        Assert.Equal(last["coat"], GameManager.Instance.coatIndex);
        Assert.Equal(0, GameManager.Instance.flyIndex);
    }

    [Fact]
    public void Dressed_again_and_saved_she_keeps_what_is_locked_here_unless_something_takes_its_place()
    {
        // she came from a game where the last top and the last wings were unlocked; here they are not
        int coat, fly;
        using (var probe = new GameRun())
        {
            probe.StartAndLoad();
            coat = WardrobeCategories.ByKey("coat").Sprites(GameManager.Instance).Count - 1;
            fly = WardrobeCategories.ByKey("fly").Sprites(GameManager.Instance).Count - 1;
        }
        // The dress is cleared so that the top counts as worn, and trousers 3 are there to show
        // that an unlocked item nobody touches also survives the save.
        using var dolls = new SavedDolls().With([0], r => { r.GetCoat()![0] = coat; r.GetOnepiece()![0] = 0; r.GetFly()![0] = fly; r.GetTrouser()![0] = 3; });
        // The room opens on the same folder but stays on the main page, so that she is entered
        // through Edit and dolls.File reads what the room saves.
        using var room = new DressingRoom(dolls.Folder, enter: false);

        // new shoes: the top and wings she cannot wear yet stay in her slot, and her card keeps its padlock
        room.Run.Edit(0);
        // Both locked items load as 0, so a save that simply wrote these indices back would wipe
        // them from her slot.
        Assert.Equal((0, 0), (room.Gm.coatIndex, room.Gm.flyIndex));
        room.Tap("shoes00003");
        room.Run.Save();
        // In order: coat and wings kept from the slot, shoes 3 from the tap, trousers 3 unchanged.
        Assert.Equal((coat, fly, 3, 3), (dolls.File.GetCoat()![0], dolls.File.GetFly()![0], dolls.File.GetShoe()![0], dolls.File.GetTrouser()![0]));
        Assert.True(SharingSteps.ShowsPadlock(room.Run.Card(0)));

        // a dress takes the top off, as a tap would; the wings stay
        room.Run.Edit(0);
        room.Tap("onepiece00002");
        room.Run.Save();
        // The kept coat gives way to 0 because the dress displaces it, while nothing has displaced
        // the wings.
        Assert.Equal((0, fly, 2), (dolls.File.GetCoat()![0], dolls.File.GetFly()![0], dolls.File.GetOnepiece()![0]));

        // wings put in their place win
        room.Run.Edit(0);
        room.Tap("fly00001");
        room.Run.Save();
        Assert.Equal(1, dolls.File.GetFly()![0]);
        // The coat went with the dress and the wings were replaced by an unlocked pair, so nothing
        // locked is left to hold the padlock up.
        Assert.False(SharingSteps.ShowsPadlock(room.Run.Card(0)));
    }

    [Fact]
    public void What_an_opened_doll_keeps_is_never_given_to_another_doll_saved_into_her_slot()
    {
        int fly;
        using (var probe = new GameRun())
        {
            probe.StartAndLoad();
            fly = WardrobeCategories.ByKey("fly").Sprites(GameManager.Instance).Count - 1;
        }
        using var dolls = new SavedDolls().With([0], r => r.GetFly()![0] = fly);
        using var room = new DressingRoom(dolls.Folder, enter: false);

        // opened and left unsaved, then deleted: a new doll takes the freed slot
        room.Run.Edit(0);
        // Leaving without a save is the point here: the wings remembered when she was opened must
        // not outlive that visit.
        room.Tap(room.Run.Find(SceneNames.BackToMain));
        room.Run.Delete(0);
        room.Run.TapNewDollAndSave();
        // The slot is in use again, so the 0 checked next belongs to the new doll and not to an
        // empty slot.
        Assert.True(dolls.File.GetPlayer()![0]);
        Assert.Equal(0, dolls.File.GetFly()![0]);
    }

    /// <summary>
    /// Alters one symbol near the middle of a code. Adding 7 modulo 32 stays in the alphabet and
    /// cannot give the same symbol back: 30 becomes 37 % 32 = 5. A hyphen only separates groups, so
    /// it is stepped over.
    /// </summary>
    static string Changed(string code)
    {
        var k = code.Length / 2;
        if (code[k] == '-') k++;
        var c = CodeAlphabet.ValueOf(code[k]);
        return code[..k] + CodeAlphabet.Of((c + 7) % 32) + code[(k + 1)..];
    }

    /// <summary>
    /// The first text is the message shown if the case fails, the second picks the case in the
    /// test. The codes are built there because they need a running game to encode from.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "one character changed", "changed" },
        { "the end cut off", "cut" },
        { "a newer game's code", "newer" },
        { "a coat this game lacks", "unknown" },
        { "a sentence", "sentence" },
        { "nothing typed", "empty" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_code_that_cannot_be_added_is_refused_with_its_reason_and_the_dolls_in_the_save_file_stay_as_they_were(string why, string kind)
    {
        using var dolls = new SavedDolls().With([0, 1]);
        using var run = dolls.Start();
        var good = ShareCode.Encode(SharedDoll.FromSlot(1));
        // Each kind gives the text to enter and the message expected. "newer" swaps the first
        // symbol for 2, drops the four check symbols and has Rechecked work them out again; with
        // the old check it would be refused as damaged instead. "unknown" puts item 99 in layer 4
        // and 0 in the others.
        var (text, message) = kind switch
        {
            "changed" => (Changed(good), "share_damaged"),
            "cut" => (good[..^6], "share_damaged"),
            "newer" => (SharingSteps.Rechecked("2" + good.Replace("-", "")[1..^4]), "share_newer"),
            "unknown" => (ShareCode.Encode(new DollCode(Enumerable.Range(0, DollCode.LayerCount).Select(k => k == 4 ? 99 : 0).ToArray(), 0, 0, "Far")), "share_unknown_item"),
            "sentence" => ("Look at my doll!", "share_not_a_code"),
            _ => ("", "share_field_empty"),
        };
        // Slot 2 is compared along with the two used ones because a doll added by mistake would
        // land there.
        var before = Enumerable.Range(0, 3).Select(s => SharingSteps.Slot(dolls.File, s)).ToList();
        var used = dolls.File.GetPlayer()!.ToArray();

        // With an empty clipboard the field starts empty, so it holds just what the case types.
        run.Host.Clipboard.Text = "";
        run.OpenPastePage();
        Assert.Equal("share_clipboard_empty", SharingSteps.PasteMessage);
        if (text.Length > 0) run.TypeCode(text);
        run.PressAdd();

        Assert.True(run.PastePageOpen(), why);
        Assert.Equal(message, SharingSteps.PasteMessage);
        Assert.Equal(2, run.Cards().Count);
        Assert.Equal(used, dolls.File.GetPlayer());
        Assert.Equal(before, Enumerable.Range(0, 3).Select(s => SharingSteps.Slot(dolls.File, s)));

        // Escape leaves the page, adding nothing
        run.Host.PressKey(Key.Escape);
        run.Host.PressKey(Key.Escape);
        Assert.False(run.PastePageOpen());
        Assert.Equal(2, run.Cards().Count);
    }

    [Fact]
    public void A_clipboard_holding_something_else_is_said_and_the_code_can_be_typed_instead()
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        // Renamed so that her card can be told from the doll she was copied from.
        var code = ShareCode.Encode(SharedDoll.FromSlot(0) with { Name = "Twin" });
        run.Host.Clipboard.Text = "https://example.com/holiday.jpg";
        run.OpenPastePage();
        Assert.Equal("share_clipboard_foreign", SharingSteps.PasteMessage);
        Assert.Equal("", run.CodeField().Text);

        // Lower case with spaces for hyphens must still read, as somebody typing by hand may enter
        // it that way.
        run.TypeCode(code.ToLowerInvariant().Replace("-", " "));
        run.Host.PressKey(Key.Enter);
        // Enter adds her as the button would, but the key press alone does not let the screen
        // settle, so it is done here.
        run.Settle();
        Assert.Equal("Twin", GallerySteps.Label(run.Card(1)));

        // or pasted into the field with Control+V, as into any text box
        run.Host.Clipboard.Text = "here it is: ";
        // The page opens on text that holds no code, and the real one goes on the clipboard
        // afterwards, so it can reach the field only through Control+V.
        run.OpenPastePage();
        run.Host.ClickCentre(run.Find("CodeField"));
        run.Host.Clipboard.Text = code;
        run.Host.PressChord(Key.V, Key.Control);
        Assert.Equal(code, run.CodeField().Text);
        run.Host.PressKey(Key.Enter);
        run.Settle();
        Assert.False(run.PastePageOpen());
        Assert.Equal("Twin", GallerySteps.Label(run.Card(2)));
    }

    [Fact]
    public void A_full_gallery_says_so_and_takes_no_code()
    {
        // as after saving 99 dolls: the next one was to take the last slot
        using var dolls = new SavedDolls().With(Enumerable.Range(0, 99).ToArray(), r => r.SetNowPlayer(99));
        using var run = dolls.Start();
        var code = ShareCode.Encode(SharedDoll.FromSlot(3));
        run.PasteDoll(code);
        // The 99 saved dolls and the pasted one fill slots 0 to 99.
        Assert.Equal(100, run.Cards().Count);
        // the gallery went down to her card, the last one
        var view = run.Find("PlayerBtnHolder").RectTransform!.WorldRect;
        var card = run.Card(99).RectTransform!.WorldRect;
        // WorldRect.Y is the lower edge and YMax the upper; half a pixel is allowed for rounding.
        Assert.True(card.Y >= view.Y - 0.5f && card.YMax <= view.YMax + 0.5f, $"her card at {card} is out of the view {view}");
        // With no slot left free, the save must not name one for the next doll.
        Assert.Equal(GallerySlots.None, GameRun.ReadSaveFile(run.DataFolder).GetNowPlayer());

        run.Host.Clipboard.Text = code;
        run.OpenPastePage();
        Assert.Equal("main_gallery_full", GalleryNotice.Current);
        Assert.False(run.PastePageOpen());
        Assert.Equal(100, run.Cards().Count);
    }

    [Fact]
    public void A_saved_name_longer_than_any_typed_one_still_makes_a_code_that_reads()
    {
        // Written straight into the save, so the limit on typed names does not apply.
        using var dolls = new SavedDolls().With([0], r => r.GetName()![0] = new string('x', 5000));
        using var run = dolls.Start();
        var code = run.CopyCode(0);
        Assert.Equal(ShareCodeProblem.None, ShareCode.Read(code, out var doll));
        // Encoding cuts the name to 24 characters, so the code stays readable whatever the save
        // holds.
        Assert.Equal(new string('x', 24), doll!.Name);
    }

    /// <summary>
    /// Makes the flower undrawable on purpose, so that the name test does not depend on the fonts
    /// installed.
    /// </summary>
    sealed class FontsWithoutFlowers : PaperDoll.Engine.Rendering.ITextMeasurer
    {
        /// <summary>
        /// A fixed width per char keeps the layout predictable: three chars at size 20 measure 33
        /// by 24.
        /// </summary>
        public System.Numerics.Vector2 Measure(string text, float fontSize) => new(text.Length * fontSize * 0.55f, fontSize * 1.2f);
        public bool CanRender(string text) => !text.Contains("🌸", StringComparison.Ordinal);
    }

    /// <summary>
    /// The first name loses a control character, a text direction mark and the flower the font
    /// lacks. The second is cut to 24 characters, its closing space included. The third has nothing
    /// left, so null is stored and the card falls back to Player and the slot number.
    /// </summary>
    [Theory]
    [InlineData("Mi\u0007a\u202E lis🌸a", "Mia lisa")]
    [InlineData("An extraordinarily long name for a doll", "An extraordinarily long ")]
    [InlineData("🌸🌸\u0000", null)]
    public void A_pasted_name_is_held_to_what_a_typed_one_may_be(string name, string? shown)
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        // Set before the paste, because the name is checked against the font when the doll is
        // added.
        run.Host.Loop.TextMeasurer = new FontsWithoutFlowers();
        run.PasteDoll(ShareCode.Encode(SharedDoll.FromSlot(0) with { Name = name }));
        Assert.Equal(shown, GameRun.ReadSaveFile(run.DataFolder).GetName()![1]);
        Assert.Equal(shown ?? "Player1", GallerySteps.Label(run.Card(1)));
    }
}
