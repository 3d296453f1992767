namespace PaperDoll.ContentGen.Texts;

/// <summary>
/// The interface texts as the translators keep them: a UTF-8 tab-separated file, a header of ID and
/// the thirteen language columns, then one row per key. Anything malformed stops the build, since a
/// hole in the table shows on screen as a raw key.
/// </summary>
public sealed class TextTable
{
    /// <summary>The row fields in the order the game's table reader numbers them (field 0 is the key).</summary>
    public static readonly string[] Columns =
    [
        "ID", "c_english", "c_portuguese", "c_russian", "c_spanish", "c_chs", "c_cht", "c_japanese",
        "c_korean", "c_thai", "c_vietnamese", "c_indonesia", "c_french", "c_german",
    ];

    TextTable(IReadOnlyList<string[]> rows) => Rows = rows;

    /// <summary>Each row holds the key then the thirteen texts, in <see cref="Columns"/> order.</summary>
    public IReadOnlyList<string[]> Rows { get; }

    public static TextTable Parse(string tsv, string source)
    {
        var lines = tsv.Replace("\r\n", "\n").TrimStart('\uFEFF').Split('\n');
        if (lines.Length == 0 || lines[0] != string.Join('\t', Columns))
            throw new InvalidDataException($"{source}: the header must be {string.Join(", ", Columns)}");
        var rows = new List<string[]>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (int n = 1; n < lines.Length; n++)
        {
            if (lines[n].Length == 0) continue;
            var cells = lines[n].Split('\t');
            if (cells.Length != Columns.Length)
                throw new InvalidDataException($"{source}:{n + 1}: {cells.Length} cells, expected {Columns.Length}");
            for (int c = 0; c < cells.Length; c++)
                if (cells[c].Trim().Length == 0)
                    throw new InvalidDataException($"{source}:{n + 1}: {Columns[c]} is empty");
            if (!keys.Add(cells[0]))
                throw new InvalidDataException($"{source}:{n + 1}: key {cells[0]} appears twice");
            rows.Add(cells);
        }
        return new TextTable(rows);
    }

    public static TextTable Load(string path) => Parse(File.ReadAllText(path, System.Text.Encoding.UTF8), path);
}
