using System.Runtime.ExceptionServices;
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Localization;

/// <summary>
/// Loads the table file "Config" once, when the instance is first asked for, and fills the language
/// dictionaries from it. A file that fails its header check leaves the table empty.
/// </summary>
public sealed class ExcelDataMgr : Singleton<ExcelDataMgr>
{
    const string Resource = "Config";
    Table config = new();

    public Table Config => config;

    protected override void OnInit() => InitData();

    // decoding the table is most of its cost and touches nothing shared: a start begins it on a worker
    // while the window opens, and the first use takes the result (or decodes here when none was begun)
    static Task<DecodedTable>? ahead;

    /// <summary>Begins reading and decoding the table from <paramref name="store"/> on a worker; <see cref="InitData"/> waits for it.</summary>
    public static void DecodeAhead(ResourceStore store) => ahead ??= Task.Run(() => Decode(() => store.Load<TextAsset>(Resource)));

    /// <summary>Reads the table. A decoding error is passed on once the stream is closed; the rows read so far stay.</summary>
    public void InitData()
    {
        var begun = Interlocked.Exchange(ref ahead, null);
        var decoded = begun != null ? begun.GetAwaiter().GetResult() : Decode(() => Resources.Load<TextAsset>(Resource));
        config = decoded.Table;
        decoded.Failure?.Throw();
        if (!decoded.Found)
        {
            Log.Error($"table file {Resource} not found; texts show their keys");
            return;
        }
        if (!decoded.HeaderOk)
        {
            Log.Error("combine file crack!");
            return;
        }
        ProcessLanguage();
    }

    // logs nothing and fills only its own table, so it may run on any thread; a failure is kept for the reader's thread
    static DecodedTable Decode(Func<TextAsset?> load)
    {
        var table = new Table();
        try
        {
            var asset = load();
            if (asset == null) return new DecodedTable(table, Found: false, HeaderOk: false, null);
            using var stream = new MemoryStream(asset.Bytes, writable: false);
            var reader = new DataReader(stream);
            if (reader.ReadHeader(Table.GetBuildID()) != FileState.OK) return new DecodedTable(table, Found: true, HeaderOk: false, null);
            Table.Deserialize(table, reader);
            return new DecodedTable(table, Found: true, HeaderOk: true, null);
        }
        catch (Exception e)
        {
            return new DecodedTable(table, Found: true, HeaderOk: true, ExceptionDispatchInfo.Capture(e));
        }
    }

    /// <summary>One dictionary per language: every row gives its key to all thirteen, first row of a key wins.</summary>
    public void ProcessLanguage()
    {
        var languages = Enum.GetValues<LanguageName>();
        foreach (var row in config.language)
        {
            foreach (var name in languages)
            {
                var member = name.ToString();
                var field = typeof(languageDefine).GetField(member);
                if (field == null)
                {
                    Log.Error("多语言获取反射字段失败-->" + member);
                    break;
                }
                if (field.GetValue(row) is not string value)
                {
                    Log.Error("获取多语言字段内容失败" + member);
                    break;
                }
                LocalizationMgr.AddLanguage(member, row.ID, value);
            }
        }
    }
}
