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

    /// <summary>Reads the table. A decoding error is passed on once the stream is closed; the rows read so far stay.</summary>
    public void InitData()
    {
        var asset = Resources.Load<TextAsset>(Resource);
        config = new Table();
        if (asset == null)
        {
            Log.Error($"table file {Resource} not found; texts show their keys");
            return;
        }
        using var stream = new MemoryStream(asset.Bytes, writable: false);
        var reader = new DataReader(stream);
        if (reader.ReadHeader(Table.GetBuildID()) != FileState.OK)
        {
            Log.Error("combine file crack!");
            return;
        }
        Table.Deserialize(config, reader);
        ProcessLanguage();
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
