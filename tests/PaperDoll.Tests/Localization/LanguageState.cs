using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Localization;

namespace PaperDoll.Tests.Localization;

/// <summary>
/// The language layer is class-wide, as in the game: a test that loads its own table or system
/// language puts the game's own back when it ends, so the next game run starts as a new process would.
/// </summary>
sealed class LanguageState : IDisposable
{
    readonly string culture = AppPlatform.SystemCulture;

    /// <summary>Reads the table of a resource folder (null: the game's) as the next start would find it loaded.</summary>
    public static HeadlessHost Load(string? resources)
    {
        var host = new HeadlessHost(resources);
        host.Loop.MakeCurrent();
        LocalizationMgr.OnLocalLize.Clear();
        _ = ExcelDataMgr.Instance;
        LocalizationMgr.Clear();
        try
        {
            ExcelDataMgr.Instance.InitData();
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            Log.Error(e.Message);
        }
        LocalizationMgr.ChangeLanguage(LanguageName.c_english);
        return host;
    }

    public void Dispose()
    {
        AppPlatform.SystemCulture = culture;
        Load(null);
    }
}
