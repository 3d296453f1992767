using PaperDoll.Engine.Platform;

namespace PaperDoll.Localization;

/// <summary>The root record of the table file; this game's file carries one table, the language rows.</summary>
public sealed class Table
{
    const int LanguageRowTag = 0x000A0000;
    const int StringTag = 0x00060000;
    const int LastRowField = 13;

    public readonly MemoryLogSink TableLogger = new();
    public readonly List<languageDefine> language = new();

    /// <summary>The build identifier of the table layout this reader was made for.</summary>
    public static string GetBuildID() => "d41d8cd98f00b204e9800998ecf8427e";

    // Tags this reader does not know are passed over as 4 bytes; their payload is read as further tags.
    public static void Deserialize(Table table, DataReader reader)
    {
        for (int tag = reader.ReadTag(); tag != -1; tag = reader.ReadTag())
            if (tag == LanguageRowTag) table.language.Add(reader.ReadStruct<languageDefine>(Deserialize));
    }

    public static void Deserialize(languageDefine row, DataReader reader)
    {
        for (int tag = reader.ReadTag(); tag != -1; tag = reader.ReadTag())
            if (tag >= StringTag && tag <= StringTag + LastRowField) row.Set(tag - StringTag, reader.ReadString());
    }
}
