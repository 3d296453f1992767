using PaperDoll.Engine.Core;

namespace PaperDoll.Analytics;


/// <summary>The game's tracking points, reached through <see cref="instance"/>; each sends one event with one typed parameter.</summary>
public class MD : Component
{
    public static MD? instance;

    protected override void Awake() => instance = this;

    /// <summary>At start, with the launch counter just counted and saved.</summary>
    public void MD_OpenCount(int count) => Send("s_opengamecount", "opencount", count);

    /// <summary>Once per save record, when the play time first reaches a minute.</summary>
    public void MD_PlayOnetime(bool playonetime) => Send("s_playonetime", "playonetime", playonetime);

    /// <summary>A video was wanted and none was ready: "s_yfjlggnotplay" for an item, "s_cpggnotplay" for the interstitial.</summary>
    public void MD_Clickgg(string name) => Send(name, "type", false);

    /// <summary>A locked outfit set tapped with no video ready; <paramref name="count"/> such taps since the app started.</summary>
    public void MD_ClickJL(int count, string name) => Send(name, "type", count);

    public void MD_NotPlay(bool trueorfalse) => Send("s_ggnotfirstplay", "success", trueorfalse);

    public void MD_Playtime(float playtime) => Send("s_playtime", "playtime", playtime);

    static void Send(string eventName, string key, object value) =>
        Dadian.SendEvent(eventName, new Dictionary<string, object> { [key] = value });
}
