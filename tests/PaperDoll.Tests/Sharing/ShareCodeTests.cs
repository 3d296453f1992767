/*
 * Checks the text codes that carry a doll from one player to another. ShareCode.Encode turns a
 * DollCode into text, and ShareCode.Read gives back either the doll or a ShareCodeProblem with a
 * null doll. The tests cover the round trip, the length, two fixed codes, damage, careless typing,
 * text that is no code, and codes of other versions. SharingSteps.Rechecked is used where an
 * altered code must still pass as undamaged, so that the version is what gets judged.
 */
using PaperDoll.Sharing;

namespace PaperDoll.Tests.Sharing;

public class ShareCodeTests
{
    /// <summary>
    /// Fills the layers from the first one on and leaves the rest at 0, as a DollCode needs an item
    /// for each of its LayerCount layers. More values than layers would make CopyTo throw.
    /// </summary>
    static int[] Items(params int[] first)
    {
        var items = new int[DollCode.LayerCount];
        first.CopyTo(items, 0);
        return items;
    }

    static int[] Every(int item) => Enumerable.Repeat(item, DollCode.LayerCount).ToArray();

    /// <summary>
    /// The text beside each doll goes into the failure message. A null name and an empty one are
    /// separate cases, and item 32 sits beside 99 because it is the first value that no longer fits
    /// the short form.
    /// </summary>
    public static TheoryData<string, DollCode> Dolls => new()
    {
        { "bare, never named", new DollCode(Items(), 0, 0, null) },
        { "named with nothing", new DollCode(Items(1, 1), 3, 3, "") },
        { "a usual doll", new DollCode(Items(4, 7, 3, 2, 0, 1, 2, 0, 0, 5, 3, 6, 0, 4, 0, 2, 0, 1, 3, 2, 0), 8, 8, "Mia") },
        { "every item the highest a code holds", new DollCode(Every(99), 17, 17, "Zz") },
        { "every item just past the one-digit ones", new DollCode(Every(32), 5, 11, "x") },
        { "a full-length name of letters", new DollCode(Items(9, 9, 9), 2, 14, "Abcdefghij Klmnopqrs-tuvw") },
        { "Chinese", new DollCode(Items(3), 1, 2, "小樱") },
        { "Thai with its marks", new DollCode(Items(0, 3), 4, 4, "ตุ๊กตา") },
        { "beyond the basic plane and accents", new DollCode(Items(12), 6, 7, "Ánh 🌸 Ørjan") },
        { "punctuation a name may hold", new DollCode(Items(2), 0, 9, "O'Neil, Jr. (2)") },
    };

    [Theory]
    [MemberData(nameof(Dolls))]
    public void A_code_reads_back_as_the_same_doll_and_is_only_code_characters(string why, DollCode doll)
    {
        var code = ShareCode.Encode(doll);
        // The dash is allowed beside the alphabet because it separates the groups.
        Assert.All(code, c => Assert.True(c == '-' || CodeAlphabet.Characters.Contains(c), $"{why}: '{c}' in {code}"));
        Assert.Equal(ShareCodeProblem.None, ShareCode.Read(code, out var back));
        Assert.True(doll.SameAs(back!), $"{why}: {code} read back as another doll");
    }

    [Fact]
    public void A_usual_doll_with_a_name_of_up_to_twelve_letters_takes_at_most_fifty_characters_and_a_full_name_about_sixty()
    {
        var usual = Items(14, 13, 9, 11, 0, 3, 4, 0, 6, 19, 8, 12, 0, 10, 7, 9, 5, 6, 4, 8, 3);
        // "Isabella Ros" is twelve characters with its space. The lower limits catch a code that
        // has become too short to hold the doll.
        Assert.InRange(ShareCode.Length(ShareCode.Encode(new DollCode(usual, 8, 8, "Isabella Ros"))), 20, 50);
        Assert.InRange(ShareCode.Length(ShareCode.Encode(new DollCode(usual, 8, 8, null))), 20, 30);
        Assert.InRange(ShareCode.Length(ShareCode.Encode(new DollCode(usual, 17, 17, "Abcdefghijklmnopqrstuvwx"))), 50, 62);
    }

    [Fact]
    public void The_example_of_the_format_s_document_is_the_code_the_game_writes()
    {
        var mia = new DollCode([4, 6, 3, 2, 0, 5, 1, 0, 6, 7, 2, 9, 0, 0, 3, 1, 4, 2, 1, 5, 8], 5, 11, "Mia");
        // Written out because a round trip would still pass if Encode and Read changed together,
        // while codes already shared would stop working. A change of format breaks this line.
        Assert.Equal("1NGP7-6TZ2Q-ZENZK-2ZFH2-H3802-4J84S-NCY", ShareCode.Encode(mia));
        // Only the name differs. Without dashes the code grows from 33 characters for "Mia" to 45
        // for the nine characters of "Rosa Ünal".
        Assert.Equal("11Q4P-3CP0P-WK72J-0780Y-5W566-MT9HE-7YV1P-9F3SG-C781S", ShareCode.Encode(mia with { Name = "Rosa Ünal" }));
    }

    [Fact]
    public void Every_single_character_changed_and_every_neighbour_pair_swapped_is_found()
    {
        var code = ShareCode.Encode(new DollCode(Items(4, 7, 3, 2, 0, 1, 2, 0, 0, 5, 3, 6), 8, 3, "Lily"));
        // Dashes are taken out so that each position tried is a real code character.
        var plain = code.Replace("-", "");
        for (var k = 0; k < plain.Length; k++)
        {
            foreach (var c in CodeAlphabet.Characters)
            {
                if (c == plain[k]) continue;
                var changed = plain[..k] + c + plain[(k + 1)..];
                // This includes the first character, which holds the version: changing it alone
                // must read as Damaged and not as Newer, because the rest of the code no longer
                // agrees with it.
                Assert.Equal(ShareCodeProblem.Damaged, ShareCode.Read(changed, out var doll));
                Assert.Null(doll);
            }
            // Swapping two equal characters gives the same valid code, so such pairs are skipped,
            // and the last character has no right neighbour.
            if (k + 1 < plain.Length && plain[k] != plain[k + 1])
            {
                var swapped = plain[..k] + plain[k + 1] + plain[k] + plain[(k + 2)..];
                Assert.Equal(ShareCodeProblem.Damaged, ShareCode.Read(swapped, out _));
            }
        }
        // a character lost, one too many, the end cut off
        Assert.Equal(ShareCodeProblem.Damaged, ShareCode.Read(plain.Remove(7, 1), out _));
        Assert.Equal(ShareCodeProblem.Damaged, ShareCode.Read(plain.Insert(9, "7"), out _));
        Assert.Equal(ShareCodeProblem.Damaged, ShareCode.Read(plain[..^5], out _));
    }

    [Fact]
    public void A_code_is_read_as_a_person_types_it()
    {
        var doll = new DollCode(Items(10, 11, 1, 0, 21), 1, 0, "Io");
        var code = ShareCode.Encode(doll);
        // Lower case comes first, then the look-alikes: "1NGP7-6TZ2Q" would become "lngp7 6tz2q".
        // Read has to take o as 0 and l as 1, and pass over spaces and the line end.
        var typed = "  " + code.ToLowerInvariant().Replace('0', 'o').Replace('1', 'l').Replace("-", " ") + "\n";
        Assert.Equal(ShareCodeProblem.None, ShareCode.Read(typed, out var back));
        Assert.True(doll.SameAs(back!));
        Assert.Equal(ShareCodeProblem.None, ShareCode.Read(code.Replace("-", ""), out _));
    }

    /// <summary>
    /// The last case has only code characters, a fitting length and version 1 in front, so it
    /// counts as a damaged code and not as foreign text.
    /// </summary>
    [Theory]
    [InlineData("", ShareCodeProblem.Empty)]
    [InlineData(" \n\t ", ShareCodeProblem.Empty)]
    [InlineData(null, ShareCodeProblem.Empty)]
    [InlineData("Hello, world!", ShareCodeProblem.NotACode)]
    [InlineData("https://example.com/doll/1", ShareCodeProblem.NotACode)]
    [InlineData("ABC", ShareCodeProblem.NotACode)]
    [InlineData("QUEUE-QUEUE-QUEUE", ShareCodeProblem.NotACode)]
    [InlineData("1ABCD-EFGHJ-KMNPQ-RSTVW", ShareCodeProblem.Damaged)]
    public void Text_that_is_no_code_says_what_it_is(string? text, ShareCodeProblem problem)
    {
        Assert.Equal(problem, ShareCode.Read(text, out var doll));
        Assert.Null(doll);
    }

    [Fact]
    public void Endless_text_is_refused_without_reading_it_all()
    {
        // 7 is a code character, so it must be the length that refuses the text.
        Assert.Equal(ShareCodeProblem.NotACode, ShareCode.Read(new string('7', 100_000), out _));
    }

    [Fact]
    public void A_whole_code_of_a_newer_version_is_told_apart_from_a_damaged_one()
    {
        var code = ShareCode.Encode(new DollCode(Items(1), 0, 0, "Nova")).Replace("-", "");
        // The version character is replaced and the last four characters are dropped before
        // Rechecked completes the text again, so a newer version is the one thing left to report.
        Assert.Equal(ShareCodeProblem.Newer, ShareCode.Read(SharingSteps.Rechecked("2" + code[1..^4]), out var doll));
        Assert.Null(doll);
        // Three more characters show that a newer code may be longer and is still recognised.
        Assert.Equal(ShareCodeProblem.Newer, ShareCode.Read(SharingSteps.Rechecked("Z" + code[1..^4] + "XYZ"), out _));
        // no game ever wrote version 0
        Assert.Equal(ShareCodeProblem.Damaged, ShareCode.Read(SharingSteps.Rechecked("0" + code[1..^4]), out _));
    }
}
