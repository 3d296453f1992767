using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Localization;
using PaperDoll.Platform;
using PaperDoll.Scenes;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

/// <summary>
/// One run of the game on the headless host, with the generated content and a data folder of its own.
/// A second run on the same folder is a restart.
/// </summary>
sealed class GameRun : IDisposable
{
    readonly bool ownsFolder;

    /// <param name="resources">A resource folder of its own (see <see cref="EditedResources"/>); null uses the game's.</param>
    /// <param name="ads">The ad network of this run; null gives a network that never fills.</param>
    public GameRun(string? dataFolder = null, string? resources = null, IAdMediation? ads = null)
    {
        ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "paperdoll-game-" + Guid.NewGuid().ToString("N"));
        // a folder that cannot be made is what some tests are about; the game must cope with it
        try { Directory.CreateDirectory(DataFolder); } catch (IOException) { }
        AppPlatform.DataFolder = DataFolder;
        // settings and the analytics file live beside the save, so a restart on the same folder keeps them
        AppPlatform.ConfigFolder = ConfigFolder;
        AppPlatform.StateFolder = StateFolder;
        GameSettings.Reset();
        AccessSettings.Reset();
        AdPlatform.Mediation = ads ?? new NoFillAdMediation();
        Host = new HeadlessHost(resources);
        Host.Loop.MakeCurrent();
        // a new process would start the count at zero, and with no texts of an earlier scene listening
        GameManager.loadi = 0;
        Photo.i = 0;
        SelectClothesBtn.time = 0.3f;
        taozhuangbtn.notplay = 0;
        LocalizationMgr.OnLocalLize.Clear();
        GameScene.Build();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public string DataFolder { get; }
    public string ConfigFolder => Path.Combine(DataFolder, "config");
    public string StateFolder => Path.Combine(DataFolder, "state");
    public GameManager Manager => GameManager.Instance;
    public UIManager Ui => SceneSingleton<UIManager>.Instance;

    public SceneObject Find(string name) => Host.Scene.Find(name) ?? throw new InvalidOperationException($"no active object {name}");

    public bool Shown<T>() where T : BaseWindow => Ui.IsWindowShown<T>();

    /// <summary>Taps the start button; the loading screen opens in that frame.</summary>
    public void TapStart() => Host.ClickCentre(Find("StartBtn"));

    /// <summary>Taps the start button and runs until the loading screen has closed.</summary>
    public void StartAndLoad()
    {
        Host.ClickCentre(Find("StartBtn"));
        Assert.True(Host.RunUntil(() => !Shown<LoadingUI>() && GameManager.loadi >= 23, 10), "the loading screen did not close");
        Host.Step();
    }

    public GameData Record => SaveManager.Instance.GetData();

    /// <summary>The record as a fresh process would read it from the save file.</summary>
    public static GameData ReadSaveFile(string folder) =>
        new SaveFileStore(folder, PhysicalSaveFileSystem.Instance).Read() ?? throw new InvalidOperationException("no readable save file");

    public static Vector3 Scale(SceneObject o) => o.Transform.LocalScale;

    public void Dispose()
    {
        // the run ends as a closing game does: a timed save still queued for the background writer lands
        // now, not while the folder is being cleaned away
        SaveManager.Instance?.Flush();
        if (!ownsFolder) return;
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
