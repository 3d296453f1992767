/*
 * Checks the text table from source to file. Some tests decode the generated Config.bytes with the
 * independent TableFileReader and compare it with texts.tsv or with the keys the program needs.
 * The others feed small tables made in memory through TextTable.Parse, and the valid ones on
 * through TableFileWriter, to cover byte lengths, an empty table and refused input.
 */
using PaperDoll.ContentGen.Texts;

namespace PaperDoll.ContentGen.Tests.Texts;

[Collection(GeneratedContentCollection.Name)]
public sealed class TextTableFileTests(GeneratedContentFixture content)
{
    static readonly string TsvPath = ContentFolder.File("texts.tsv");

    /// <summary>
    /// Decodes the file anew on each call, so every test using it also repeats the reader's format
    /// checks.
    /// </summary>
    List<string[]> GeneratedRows() => TableFileReader.Read(File.ReadAllBytes(Path.Combine(content.Root, "Config.bytes")));

    [Fact]
    public void Config_holds_every_key_of_the_source_in_order_with_all_thirteen_texts()
    {
        // Skips the header line and empty lines; what is left must match the file row for row.
        var source = File.ReadAllLines(TsvPath).Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t')).ToList();
        var rows = GeneratedRows();

        Assert.Equal(source.Count, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            // Compares whole rows, the key in cell 0 and the thirteen texts behind it, so a source
            // line with a missing or extra cell fails too.
            Assert.Equal(source[i], rows[i]);
            Assert.All(rows[i], text => Assert.False(string.IsNullOrWhiteSpace(text), $"{rows[i][0]} has an empty text"));
        }
    }

    /// <summary>
    /// Each key is a case of its own, so a missing text is reported by name. A key added to a
    /// screen needs a line here to be covered.
    /// </summary>
    [Theory]
    [InlineData("start_button"), InlineData("start_tap"), InlineData("loading"), InlineData("main_my_dolls")]
    [InlineData("main_new_doll"), InlineData("main_edit"), InlineData("main_delete"), InlineData("main_place")]
    [InlineData("main_gallery_empty"), InlineData("main_gallery_full"), InlineData("save_title"), InlineData("save_name_prompt")]
    [InlineData("save_default_name"), InlineData("common_ok"), InlineData("common_cancel"), InlineData("common_close")]
    [InlineData("clear_title"), InlineData("clear_confirm"), InlineData("photo_saved"), InlineData("settings_title")]
    [InlineData("settings_language"), InlineData("settings_data_folder"), InlineData("settings_credits"), InlineData("shop_title")]
    [InlineData("shop_locked"), InlineData("shop_unlocked"), InlineData("shop_wear"), InlineData("ad_not_ready")]
    [InlineData("ad_sponsor"), InlineData("ad_reward_in"), InlineData("already_running"), InlineData("lang_german")]
    public void The_screens_find_their_texts(string key) => Assert.Contains(GeneratedRows(), r => r[0] == key);

    [Fact]
    public void Every_category_tab_picture_has_a_tab_name()
    {
        var keys = GeneratedRows().Select(r => r[0]).ToHashSet();
        // The tab keys come from the art list, so a new tab picture without a matching tab_ text
        // fails here.
        Assert.All(PaperDoll.ContentGen.Interface.TabArt.Keys, k => Assert.Contains("tab_" + k, keys));
    }

    [Fact]
    public void Texts_with_a_count_keep_their_placeholder_in_every_language()
    {
        // The first text column decides which rows are checked; a placeholder found only in a
        // later column is not noticed.
        foreach (var row in GeneratedRows().Where(r => r[1].Contains("{0}")))
            Assert.All(row.Skip(1), text => Assert.Contains("{0}", text));
    }

    [Fact]
    public void Lengths_are_bytes_not_characters_and_an_empty_table_is_a_valid_file()
    {
        var header = string.Join('\t', TextTable.Columns);
        // These 9 characters take 22 bytes in UTF-8. A writer that stored 9 as the length would
        // cut the text and throw the reader off for all that follows.
        var cells = Enumerable.Repeat("ไทย 日本語 Ü", 13);
        var table = TextTable.Parse(header + "\nkey_one\t" + string.Join('\t', cells) + "\n", "test");
        var rows = TableFileReader.Read(TableFileWriter.Write(table));
        // Cell 13 is the last of the row, so reaching it intact means the twelve texts before it
        // had correct lengths.
        Assert.Equal("ไทย 日本語 Ü", Assert.Single(rows)[13]);

        Assert.Empty(TableFileReader.Read(TableFileWriter.Write(TextTable.Parse(header + "\n", "test"))));
    }

    /// <summary>
    /// The cases are a header with too few columns, a row with one text in place of thirteen, a
    /// blank thirteenth text, and a repeated key. The second argument is a word the error message
    /// must contain.
    /// </summary>
    [Theory]
    [InlineData("ID\tc_english\n", "header")]
    [InlineData("{H}\nkey\tonly two\n", "cells")]
    [InlineData("{H}\nkey\t{12}\t \n", "empty")]
    [InlineData("{H}\nkey\t{13}\nkey\t{13}\n", "twice")]
    public void A_malformed_source_stops_the_build(string tsv, string complaint)
    {
        // The marks stand for long runs of cells: {H} becomes the full header line, {12} and {13}
        // that many tab-separated x cells.
        tsv = tsv.Replace("{H}", string.Join('\t', TextTable.Columns))
            .Replace("{12}", string.Join('\t', Enumerable.Repeat("x", 12)))
            .Replace("{13}", string.Join('\t', Enumerable.Repeat("x", 13)));
        var e = Assert.Throws<InvalidDataException>(() => TextTable.Parse(tsv, "test.tsv"));
        Assert.Contains(complaint, e.Message);
    }
}
