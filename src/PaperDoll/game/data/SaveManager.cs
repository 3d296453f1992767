using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

// The working copy mirrors the record, whose arrays are null until first filled.

/// <summary>
/// Owns the one save record of the running game: reads it from the save file when the scene is created (or
/// starts a first-run record), and rewrites the whole file whenever persistent state changes. The working
/// copy shares the record's arrays, so only its single values can lag behind the record.
/// </summary>
public class SaveManager : Component
{
    static SaveManager? instance;

    /// <summary>This run created the record, until the working copy is first refreshed from it.</summary>
    public static bool isFrist;

    /// <summary>Where the save file goes; tests swap in a disk that fails.</summary>
    internal static ISaveFileSystem FileSystem { get; set; } = PhysicalSaveFileSystem.Instance;

    /// <summary>Where timed saves are written; tests run them inline or when they choose.</summary>
    internal static ISaveWriteScheduler WriteScheduler { get; set; } = ThreadPoolSaveWriteScheduler.Instance;

    // the writer of the latest manager: its queued bytes are written before a new manager reads the file, and
    // at process exit
    static SaveFileWriter? activeWriter;
    static bool flushesAtExit;

    public GameData data = null!;
    public bool isFristGame;

    SaveFileWriter writer = null!;
    SaveFileLock? saveLock;
    SaveLockOutcome lockOutcome;

    public string[]? playername;
    public int[]? taozhuang;
    public int[]? hair;
    public int[]? eye;
    public int[]? face;
    public int[]? backhair;
    public int[]? coat;
    public int[]? body;
    public int[]? underwear;
    public int[]? hand;
    public int[]? skirthand;
    public int[]? fly;
    public int[]? onepiece;
    public int[]? sock;
    public int[]? shoe;
    public int[]? trouser;
    public int[]? skirt;
    public int[]? tire;
    public int[]? shipin;
    public int[]? bag;
    public int[]? necklace;
    public int[]? eyebrow;
    public int[]? cheek;
    public int[]? pet;
    public int bg;
    public int[]? bgzs;
    public string[]? handcolor;
    public string[]? haircolor;
    public string[]? backhaircolor;
    public bool[]? isclocktaozhuang;
    public bool[]? isclockhair;
    public bool[]? isclockeye;
    public bool[]? isclockface;
    public bool[]? isclockbackhair;
    public bool[]? isclockcoat;
    public bool[]? isclockbody;
    public bool[]? isclockunderwear;
    public bool[]? isclockfly;
    public bool[]? isclockonepiece;
    public bool[]? isclocksock;
    public bool[]? isclockshoe;
    public bool[]? isclocktrouser;
    public bool[]? isclockskirt;
    public bool[]? isclocktire;
    public bool[]? isclockshipin;
    public bool[]? isclockbag;
    public bool[]? isclocknecklace;
    public bool[]? isclockeyebrow;
    public bool[]? isclockcheek;
    public bool[]? isclockpet;
    public bool[]? isclockbg;
    public bool[]? isclockbgzs;
    public bool[]? player;
    public int nowPlayer;
    public bool isplayonetime;
    public float playtime;
    public int playcount;
    public bool playsound;
    public bool playaudioclip;

    public static SaveManager Instance => instance!;

    /// <summary>Whether saves reach the disk; the save notice tells the player when they stop and start again.</summary>
    public SaveFileHealth Health => writer.Store.Health;

    /// <summary>The folder the save file lives in, as the player is shown it.</summary>
    public string Folder => writer.Store.Folder;

    /// <summary>Save files this start could not read as they were, kept for the player.</summary>
    public IReadOnlyList<KeptSaveFile> Kept => writer.Store.Kept;

    /// <summary>Which file this start's record came from.</summary>
    public SaveReadOutcome ReadOutcome => writer.Store.Outcome;

    protected override void Awake()
    {
        Init();
        instance = this;
    }

    // the scene going away must not take a queued timed save with it
    protected override void OnDestroy() => Flush();

    public GameData GetData() => data;

    public void Init()
    {
        var folder = AppPlatform.DataFolder;
        // a timed save of an earlier manager lands before this one reads, never after it writes
        activeWriter?.Flush();
        writer = new SaveFileWriter(new SaveFileStore(folder, FileSystem), WriteScheduler);
        activeWriter = writer;
        FlushAtExit();
        saveLock = SaveFileLock.TryAcquire(folder, out lockOutcome, out _);
        if (lockOutcome == SaveLockOutcome.HeldByAnotherCopy) Log.Error($"another running game holds {folder}; this one will not write the save file");
        ReadGame();
        if (data != null)
        {
            isFristGame = false;
            ResetData();
            return;
        }
        isFrist = true;
        isFristGame = false;
        data = new GameData();
        // new arrays, the first ten items of the wardrobe unlocked, slot 0 targeted, sound on
        TakeWorkingCopy(FirstRunRecord.Create());
        SaveGame();
    }

    public void ReadGame()
    {
        var read = writer.Store.Read();
        if (read != null) data = read;
    }

    public void ResetData()
    {
        TakeWorkingCopy(data);
        GameManager.playIndex = nowPlayer;
        isFrist = false;
    }

    /// <summary>Writes the whole record and waits until the disk holds it: the save after a player's action.</summary>
    public void SaveGame() => SaveGame(durable: true);

    /// <summary>
    /// Writes the whole record. A durable save is on disk when this returns; the once-a-second play-time save
    /// is only encoded here and written by the background writer, newer saves replacing one not yet written.
    /// </summary>
    public void SaveGame(bool durable)
    {
        if (ButtonManager.clicksave) ResetData();
        // their owners write these four straight into the record, so the record holds the current values
        playcount = data.GetPlayCount();
        playtime = data.GetPlayTime();
        isplayonetime = data.GetIsPlayOneTime();
        bg = data.GetBg();
        PutWorkingCopy();
        data.SetIsFristGame(isFristGame);
        if (!HoldsLock()) return;
        if (durable) writer.WriteNow(data, durable: true);
        else writer.WriteLater(data);
    }

    // a folder that could not be written may take files again (a drive remounted, space freed): ask each time
    bool HoldsLock()
    {
        if (saveLock != null) return true;
        var refusal = "";
        if (lockOutcome == SaveLockOutcome.FolderNotWritable)
            saveLock = SaveFileLock.TryAcquire(writer.Store.Folder, out lockOutcome, out refusal);
        if (saveLock != null) return true;
        if (lockOutcome == SaveLockOutcome.HeldByAnotherCopy) Log.Error($"not saving: another running game writes {writer.Store.Path}");
        else Health.Failed($"not saving: {writer.Store.Folder} cannot be written ({refusal})", notWritable: true);
        return false;
    }

    /// <summary>Writes a timed save still waiting for the background writer; returns when it is on disk.</summary>
    public void Flush() => writer?.Flush();

    static void FlushAtExit()
    {
        if (flushesAtExit) return;
        flushesAtExit = true;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => activeWriter?.Flush();
    }

    public void CloseClothes(bool[] list) => FirstRunRecord.Unlock(list);

    // the working copy has a field named after each record member; its arrays are the record's own objects
    static readonly (GameDataMember member, System.Reflection.FieldInfo field)[] WorkingCopyArrays =
        GameDataMembers.All.Where(m => m.IsArray).Select(m => (m, typeof(SaveManager).GetField(m.Name)!)).ToArray();

    void TakeWorkingCopy(GameData data)
    {
        foreach (var (member, field) in WorkingCopyArrays) field.SetValue(this, member.GetArray(data));
        bg = data.GetBg();
        nowPlayer = data.GetNowPlayer();
        isplayonetime = data.GetIsPlayOneTime();
        playtime = data.GetPlayTime();
        playcount = data.GetPlayCount();
        playsound = data.GetPlaySound();
        playaudioclip = data.GetPlayAudioClip();
    }

    void PutWorkingCopy()
    {
        foreach (var (member, field) in WorkingCopyArrays) member.SetArray(data, (Array?)field.GetValue(this));
        data.SetBg(bg);
        data.SetNowPlayer(nowPlayer);
        data.SetIsPlayOneTime(isplayonetime);
        data.SetPlayTime(playtime);
        data.SetPlayCount(playcount);
        data.SetPlaySound(playsound);
        data.SetPlayAudioClip(playaudioclip);
    }
}
