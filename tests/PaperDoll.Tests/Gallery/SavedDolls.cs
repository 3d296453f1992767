using PaperDoll.Data;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Gallery;

/// <summary>Save files with dolls in them, written to a data folder before the game starts.</summary>
sealed class SavedDolls : IDisposable
{
    public SavedDolls() => Folder = Directory.CreateTempSubdirectory("paperdoll-gallery-").FullName;

    public string Folder { get; }

    /// <summary>A first-run record with the given slots used, each a plain dressed doll, then changed as asked.</summary>
    public SavedDolls With(int[] slots, Action<GameData>? change = null)
    {
        var record = FirstRunRecord.Create();
        foreach (var s in slots)
        {
            record.GetPlayer()![s] = true;
            record.GetHair()![s] = 1;
            record.GetBackHair()![s] = 1;
            record.GetEye()![s] = 1;
            record.GetFace()![s] = 1;
            record.GetOnepiece()![s] = 1;
            record.GetShoe()![s] = 1;
            record.GetHairColor()![s] = "8";
            record.GetBackHairColor()![s] = "8";
            record.GetBodyColor()![s] = "0";
        }
        change?.Invoke(record);
        Assert.True(new SaveFileStore(Folder, PhysicalSaveFileSystem.Instance).Write(record, durable: true));
        return this;
    }

    /// <summary>Starts the game on the folder and runs it past the loading screen.</summary>
    public GameRun Start()
    {
        var run = new GameRun(Folder);
        run.StartAndLoad();
        return run;
    }

    public GameData File => GameRun.ReadSaveFile(Folder);

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
