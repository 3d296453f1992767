using PaperDoll.Engine;

#nullable disable

/// <summary>
/// The game's tracking points, reached through <see cref="instance"/>. Until the event sender exists they
/// only go to the log, so a run can still be followed point by point.
/// </summary>
public class MD : Component
{
    public static MD instance;

    protected override void Awake() => instance = this;

    public void MD_OpenCount(int count) => Log.Info($"track s_opengamecount opencount={count}");

    public void MD_PlayOnetime(bool playonetime) => Log.Info($"track s_playonetime playonetime={playonetime}");

    public void MD_Clickgg(string name) => Log.Info($"track {name} type=False");

    public void MD_ClickJL(int count, string name) => Log.Info($"track {name} type={count}");

    public void MD_NotPlay(bool trueorfalse) => Log.Info($"track s_ggnotfirstplay success={trueorfalse}");

    public void MD_Playtime(float playtime) => Log.Info($"track s_playtime playtime={playtime}");
}
