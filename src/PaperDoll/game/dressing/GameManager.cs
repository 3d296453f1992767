using PaperDoll.Analytics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Dressing;


/// <summary>
/// The dressing room's controller and the hub the rest of the game reaches through <see cref="Instance"/>.
/// It loads the wardrobe at start, counts launches and play time, opens the start screen, and builds the
/// item grids when the game screen opens.
/// </summary>
public partial class GameManager : Component
{
    static GameManager? instance;

    public static GameManager Instance => instance!;

    /// <summary>Target slot of the next doll save.</summary>
    public static int playIndex;

    /// <summary>Index of the last locked item or set tapped; with <see cref="list"/> the reward target.</summary>
    public static int i;

    public static bool[]? list;

    public static int[]? intlist;

    /// <summary>Item grids finished since the game started; the loading screen waits for all of them.</summary>
    public static int loadi;

    public float savetime;
    public bool isplayonetime;
    public int playcount;
    public float playtime;

    public Transform buttonHolder = null!;
    public SceneObject manager = null!;
    public SceneObject zhuye = null!;
    public SceneObject no1 = null!;
    public SceneObject no2 = null!;
    public SceneObject saveplane = null!;
    public SceneObject clearplane = null!;
    public SceneObject bgimage = null!;
    public Transform playerBtnPos = null!;
    public Transform playerBtnHolder = null!;

    /// <summary>The doll on the stage, whose layers are the stage layers above; the scene binds it.</summary>
    public Player? stageDoll;

    public string haircolorname = null!;
    public string backhaircolorname = null!;
    public string handcolorname = null!;

    protected override void Awake()
    {
        instance = this;
        ReadResources();
        Init();
        var ui = SceneSingleton<UIManager>.Instance;
        ui.Init();
        ui.PreLoadWindow<StartUI>();
        ui.ShowWindow<StartUI>(null);
    }

    protected override void Update() => PlayOneTime();

    public void Init()
    {
        var data = SaveManager.Instance.GetData();
        playtime = data.GetPlayTime();
        isplayonetime = data.GetIsPlayOneTime();
        playcount = data.GetPlayCount() + 1;
        data.SetPlayCount(playcount);
        SaveManager.Instance.SaveGame();
        MD.instance?.MD_OpenCount(playcount);
    }

    public void PlayOneTime()
    {
        var d = Time.DeltaTime;
        savetime += d;
        playtime += d;
        var data = SaveManager.Instance.GetData();
        if (savetime >= 1.0f)
        {
            data.SetPlayTime(playtime);
            // the play-time save is routine; it need not wait for the disk
            SaveManager.Instance.SaveGame(durable: false);
            savetime = 0;
        }
        Time.WakeIn(1.0f - savetime);
        if (!isplayonetime && playtime >= 60.0f)
        {
            isplayonetime = true;
            data.SetIsPlayOneTime(true);
            SaveManager.Instance.SaveGame();
            MD.instance?.MD_PlayOnetime(true);
        }
    }
}
