using System.Globalization;
using PaperDoll.Ads;
using PaperDoll.Analytics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Platform;
using PaperDoll.Tools;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Dressing;


/// <summary>
/// The wear button of an outfit set in the shop; the set's number is the name of the entry two levels up.
/// An unlocked set dresses the doll in its pieces, which follow the button items of each category (set s
/// is item s + icon count); a locked one offers the rewarded video.
/// </summary>
public class taozhuangbtn : ButtonHandler
{
    /// <summary>Locked-set taps this run that found no video ready.</summary>
    public static int notplay;

    protected override void Clicked() => ClickBtn();

    public void ClickBtn()
    {
        var entry = Transform.Parent?.Parent;
        var locks = ButtonManager.Instance.isclocktaozhuang;
        if (entry == null || !int.TryParse(entry.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s)
            || (uint)s >= (uint)locks.Length)
        {
            Log.Error($"outfit set button under \"{entry?.SceneObject.Name}\": no set number");
            return;
        }
        GameManager.i = s;
        if (!locks[s])
        {
            Locked(locks);
            return;
        }
        using (DollHistory.Change())
        {
            Dress(GameManager.Instance, s);
            ItemReturns.instance?.Forget();
        }
        SceneSingleton<UIManager>.Instance.HideWindow<ShopUI>(true, null);
    }

    static void Locked(bool[] locks)
    {
        var ads = AdPlatform.Mediation;
        if (ads.IsRewardedAdReady(JL.adUnitId))
        {
            GameManager.list = locks;
            ads.ShowRewardedAd(JL.adUnitId);
            return;
        }
        if (SaveManager.isFrist) MD.instance?.MD_NotPlay(false);
        notplay += 1;
        MD.instance?.MD_ClickJL(notplay, "s_tzjlggnotplay");
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<UnfinisheUI>();
        ui.ShowWindow<UnfinisheUI>(null);
    }

    /// <summary>The set's pieces go on; trousers, skirt, colours and frames stay chosen as they are, and nothing is saved.</summary>
    public static void Dress(GameManager gm, int s)
    {
        foreach (var c in WardrobeCategories.OutfitSetPieces) c.Index(gm) = s + IconCount(c);
        gm.coatIndex = 0;
        DollLook.DressStage();
    }

    static int IconCount(WardrobeCategory c) => Resources.Load<SpriteAtlas>(c.AtlasPath!)?.SpriteCount ?? 0;
}
