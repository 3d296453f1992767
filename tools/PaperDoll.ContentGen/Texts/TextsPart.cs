namespace PaperDoll.ContentGen.Texts;

/// <summary>
/// Turns content/texts.tsv into the game's table file "Config", and the English column into
/// "Texts/english" (key, tab, text per line), which the screens show until the language layer reads the table.
/// </summary>
public sealed class TextsPart : IContentPart
{
    public string Name => "texts";

    public void Generate(ResourceWriter output)
    {
        var table = TextTable.Load(ContentFolder.File("texts.tsv"));
        output.AddBytes("Config", TableFileWriter.Write(table));
        var english = string.Join("\n", table.Rows.Select(r => r[0] + "\t" + r[1]));
        output.AddBytes("Texts/english", System.Text.Encoding.UTF8.GetBytes(english));
    }
}
