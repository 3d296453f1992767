using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Tests.Save;

/// <summary>A fresh data folder for one test, with the log recorded and the game's class-wide save state reset.</summary>
sealed class SaveTestFolder : IDisposable
{
    public SaveTestFolder()
    {
        Folder = Directory.CreateTempSubdirectory("paperdoll-save-").FullName;
        AppPlatform.DataFolder = Folder;
        Log.Sink = LogLines;
        ButtonManager.clicksave = false;
        SaveManager.isFrist = false;
        SaveManager.FileSystem = PhysicalSaveFileSystem.Instance;
        SaveManager.WriteScheduler = ThreadPoolSaveWriteScheduler.Instance;
    }

    public string Folder { get; }
    public MemoryLogSink LogLines { get; } = new();
    public string SavePath => Path.Combine(Folder, SaveFileStore.FileName);
    public string BackupPath => SavePath + ".bak";

    /// <summary>Creates the game scene's save manager, as a start of the game does.</summary>
    public SaveManager StartGame()
    {
        var loop = new GameLoop();
        return new SceneObject(loop.Scene, "SaveManager").AddComponent<SaveManager>();
    }

    /// <summary>A start as the dressing room makes it: the save manager reads, then the launch is counted and saved.</summary>
    public SaveManager StartAndCountLaunch()
    {
        var manager = StartGame();
        var data = manager.GetData();
        data.SetPlayCount(data.GetPlayCount() + 1);
        manager.SaveGame();
        return manager;
    }

    /// <summary>The main save file as the game would read it, failing on any repair.</summary>
    public GameData ReadSaveFile() => ReadExactly(SavePath);

    public static GameData ReadExactly(string path)
    {
        var repairs = new List<string>();
        var data = NrbfRecordReader.Read(File.ReadAllBytes(path), repairs);
        Assert.Empty(repairs);
        return data;
    }

    public string[] SetAsideFiles() => Directory.GetFiles(Folder, "*.unreadable-*");

    public void Dispose()
    {
        // a timed save still on its way must not land in the next test's files
        SaveManager.Instance?.Flush();
        SaveManager.FileSystem = PhysicalSaveFileSystem.Instance;
        SaveManager.WriteScheduler = ThreadPoolSaveWriteScheduler.Instance;
        ButtonManager.clicksave = false;
        SaveFileLock.TryAcquire(Folder)?.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
