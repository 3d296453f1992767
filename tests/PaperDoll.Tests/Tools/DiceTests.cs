/*
 * Rolls the dice in a real dressing room and checks the doll's state in GameManager against the
 * wardrobe's own data: item counts, unlock flags and the hair matching rules. DiceBtn.Random is
 * static, so each test seeds it after opening the room and before the first roll, which makes its
 * rolls repeatable. Locks are tapped like any other button and only show once a roll has been
 * made. The last test follows a roll into the save and back through undo.
 */
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tools;
using static PaperDoll.Tests.Tools.ToolSteps;

namespace PaperDoll.Tests.Tools;

/// <summary>The dice through its button: whole outfits of unlocked items, hair that goes together, locks kept, one undo step, a save.</summary>
public class DiceTests
{
    /// <summary>Every category a roll may change, with the empty choice allowed or not.</summary>
    static readonly (string Key, bool Always)[] Rolled =
    [
        ("beforhair", true), ("backhair", true), ("eye", true), ("eyebrow", true), ("face", true), ("cheek", true),
        ("sock", true), ("shoe", true), ("underwear", true), ("body", false), ("tire", false), ("shipin", false),
        ("bag", false), ("necklace", false), ("pet", false), ("fly", false),
    ];

    /// <summary>
    /// Each seed gets a new room and a new set of outfits, so looks must differ within one run of
    /// thirty but may recur between seeds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(2024)]
    public void Thirty_rolls_give_thirty_different_complete_outfits_of_unlocked_items(int seed)
    {
        using var room = new DressingRoom();
        DiceBtn.Random = new Random(seed);
        var gm = room.Gm;
        var b = ButtonManager.Instance;
        var outfits = new HashSet<string>();
        for (var k = 0; k < 30; k++)
        {
            room.Roll();
            var roll = $"seed {seed} roll {k + 1}";

            // a dress alone, or a top with exactly one of skirt and trousers
            bool dress = Wears(gm, "onepiece"), top = Wears(gm, "coat"), skirt = Wears(gm, "skirt"), trousers = Wears(gm, "trouser");
            // Without a dress, skirt != trousers is true only when exactly one is worn: a top with
            // both, or with neither, fails.
            Assert.True(dress ? !top && !skirt && !trousers : top && skirt != trousers, $"{roll}: dress {dress} top {top} skirt {skirt} trousers {trousers}");

            // The four outfit pieces join with false because the check above has already settled
            // which of them must be worn; here only their indices are tested.
            foreach (var (key, always) in Rolled.Concat([("coat", false), ("onepiece", false), ("skirt", false), ("trouser", false)]))
            {
                // Index 0 is the empty choice, so a category marked always needs another index as
                // well as a picture on the doll. A skirt or trousers not worn is skipped, whatever
                // its index, while an unworn coat or dress is still checked.
                var c = WardrobeCategories.ByKey(key);
                var n = c.Index(gm);
                if (always) Assert.True(n != 0 && Wears(gm, key), $"{roll}: no {key}");
                if (key is "skirt" or "trouser" && !Wears(gm, key)) continue;
                // button items only (a set's pieces come from the shop), and unlocked ones
                Assert.True(n < c.GridParent!(gm).ChildCount, $"{roll}: {key} {n} has no button");
                // True in Locks means the item is unlocked. The body is left out of this check and
                // only has to have a button.
                if (key != "body") Assert.True(c.Locks!(b)[n], $"{roll}: {key} {n} is locked");
            }

            Assert.True(HairMatches.Suits(gm.beforhairIndex, gm.backhairIndex), $"{roll}: back hair {gm.backhairIndex} with bangs {gm.beforhairIndex}");
            Assert.True(HairColor.TryIndex(gm.haircolorname, out var front));
            Assert.True(HairColor.TryIndex(gm.backhaircolorname, out var back));
            Assert.True(HairPairs.GoTogether(front, back), $"{roll}: colours {front} and {back} clash");
            // The stored colour names and the colours drawn on the two hair layers are separate
            // state, so both must agree.
            Assert.Equal((HairColor.ByIndex(front), HairColor.ByIndex(back)), (gm.beforhair.Color, gm.backhair.Color));
            // Add returns false for a look already in the set. The key holds the item indices and
            // both hair colours, so the same clothes with another hair colour count as a new
            // outfit.
            Assert.True(outfits.Add(string.Join(",", ItemClickTests.Indices(gm)) + gm.haircolorname + gm.backhaircolorname), $"{roll} repeats an earlier one");
        }
    }

    [Fact]
    public void Locks_show_after_the_first_roll_keep_their_category_through_ten_rolls_and_open_when_the_room_is_left()
    {
        using var room = new DressingRoom();
        DiceBtn.Random = new Random(5);
        var gm = room.Gm;
        Assert.Equal(System.Numerics.Vector3.Zero, GameRun(room.LockOf("beforhair")));

        room.Roll();
        Assert.Equal(System.Numerics.Vector3.One, GameRun(room.LockOf("beforhair")));
        // a top and skirt kept: the tops of later rolls never blank the kept skirt, nor a dress take both off
        while (!(Wears(gm, "coat") && Wears(gm, "skirt"))) room.Roll();
        // These taps close the locks, and the values read next are what every later roll must
        // leave alone. The hair colour is among them because locking the bangs keeps their colour
        // too.
        foreach (var key in new[] { "beforhair", "coat", "skirt", "eye" }) room.Tap(room.LockOf(key));
        var kept = (gm.beforhairIndex, gm.haircolorname, gm.beforhair.Color, gm.coatIndex, gm.skirtIndex, gm.eyeIndex);
        var backs = new HashSet<int>();
        for (var k = 0; k < 10; k++)
        {
            room.Roll();
            Assert.Equal(kept, (gm.beforhairIndex, gm.haircolorname, gm.beforhair.Color, gm.coatIndex, gm.skirtIndex, gm.eyeIndex));
            Assert.True(Wears(gm, "coat") && Wears(gm, "skirt"), "a kept top or skirt left the stage");
            // the back hair still changes, and still suits the kept bangs, in a colour that goes with theirs
            Assert.True(HairMatches.Suits(gm.beforhairIndex, gm.backhairIndex));
            Assert.True(HairPairs.GoTogether(int.Parse(gm.haircolorname), int.Parse(gm.backhaircolorname)));
            backs.Add(gm.backhairIndex);
        }
        // Ten rolls must give at least four different back hairs, which shows that the locked
        // bangs do not freeze the back hair.
        Assert.True(backs.Count > 3, "the unlocked back hair hardly changed");

        room.Tap(room.Run.Find("BackToMain"));
        room.Enter();
        Assert.Equal(System.Numerics.Vector3.Zero, GameRun(room.LockOf("beforhair")));
        // The lock buttons are hidden on entering, so another roll brings them back before
        // checking that the bangs' lock is open.
        room.Roll();
        Assert.False(room.LockOf("beforhair").GetComponent<CategoryLock>()!.Locked, "a lock outlived the visit");
    }

    [Fact]
    public void A_roll_is_one_step_back_and_writes_the_whole_record()
    {
        using var room = new DressingRoom();
        DiceBtn.Random = new Random(3);
        var before = Look(room.Gm);
        Mark(4242);
        room.Roll();
        // The number given to Mark must be read back as the saved play count after the roll, so
        // the save has to carry more than the doll's look.
        Assert.Equal(4242, room.Saved().GetPlayCount());
        Assert.NotEqual(before, Look(room.Gm));
        // One tap must restore the whole look, although the roll changed many categories at once.
        room.Tap(room.Run.Find("UndoBtn"));
        Assert.Equal(before, Look(room.Gm));
    }

    /// <summary>
    /// Gives a lock button's own scale, zero while hidden and one while shown.
    /// </summary>
    static System.Numerics.Vector3 GameRun(SceneObject o) => o.Transform.LocalScale;
}
