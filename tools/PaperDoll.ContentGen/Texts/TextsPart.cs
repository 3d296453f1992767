namespace PaperDoll.ContentGen.Texts;

/// <summary>Turns content/texts.tsv into the game's table file "Config".</summary>
public sealed class TextsPart : IContentPart
{
    public string Name => "texts";

    public void Generate(ResourceWriter output) =>
        output.AddBytes("Config", TableFileWriter.Write(TextTable.Load(ContentFolder.File("texts.tsv"))));
}
