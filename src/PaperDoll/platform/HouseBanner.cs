using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Scenes;

namespace PaperDoll.Platform;

/// <summary>
/// The house network's banner: a strip across the bottom of the screen in its background colour, with a
/// small card of the game's own news that loads like any ad and refreshes now and then. Nothing shows
/// until the first card has loaded, so an unfilled banner is no empty black bar.
/// </summary>
public sealed class HouseBanner : Component
{
    // low enough to leave the doll's shoes in view
    public const float Height = 46;
    // as seldom as hosted banners refresh, so a still screen stays still between refreshes
    const float RefreshSeconds = 60, RetrySeconds = 10;
    const int SortingOrder = 5000;
    static readonly string[] Messages = ["houseads_banner_sets", "houseads_banner_gallery", "houseads_banner_unlock"];
    static readonly List<HouseBanner> live = new();

    string id = "";
    HouseAdNetwork network = null!;
    Image strip = null!;
    LocalizationText message = null!;
    int shown = -1;

    public string AdUnitId => id;

    /// <summary>The strip is up: its first card has loaded.</summary>
    public bool IsShowing => strip != null && strip.Transform.LocalScale.X > 0;

    /// <summary>The banner of that ad unit in the current scene; asked every frame, so it allocates nothing.</summary>
    public static HouseBanner? Find(string id)
    {
        live.RemoveAll(IsGone);
        foreach (var b in live)
            if (b.id == id && b.Scene == Scene.Current) return b;
        return null;
    }

    static readonly Predicate<HouseBanner> IsGone = b => b.IsDestroyed;

    public static HouseBanner Create(string id, HouseAdNetwork network)
    {
        // on the design screen from the start, as the canvas would put it at its first draw
        var root = Ui.Rect("Banner", null, new Vector2(Ui.W / 2, Ui.H / 2), new Vector2(Ui.W, Ui.H));
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<GraphicRaycaster>();
        var stripObject = Ui.Rect("Strip", root.Transform, new Vector2(0, -Ui.H / 2 + Height / 2), new Vector2(Ui.W, Height));
        // no colour until the placement sets one, as with a hosted banner
        var strip = Ui.Img(stripObject, null, Color.Clear);
        var card = Ui.Rect("Card", stripObject.Transform, Vector2.Zero, new Vector2(860, Height - 6));
        Ui.Img(card, "UI/btn_wide_lavender", null, sliced: true);
        // inside the pill's round ends
        var tag = Ui.Rect("Tag", card.Transform, new Vector2(-430 + 62, 1), new Vector2(52, 26));
        Ui.Img(tag, null, new Color(1, 1, 1, 0.35f)).RaycastTarget = false;
        Ui.Label(tag.Transform, "Ad", "houseads_ad", 18, Vector2.Zero, new Vector2(48, 24), Color.White).Display();
        var message = Ui.Label(card.Transform, "Message", Messages[0], 24, new Vector2(26, 2), new Vector2(700, Height - 12), Color.White).Display();
        // a root canvas always fills the screen, so it is the strip that waits hidden
        Ui.Hide(stripObject);
        var banner = root.AddComponent<HouseBanner>();
        banner.id = id;
        banner.network = network;
        banner.strip = strip;
        banner.message = message;
        live.Add(banner);
        banner.Invoke(banner.Refresh, (float)network.LoadDelay());
        return banner;
    }

    public void SetBackground(Color color) => strip.Color = color;

    /// <summary>A refresh that does not fill keeps the card it has; before the first card, the banner stays hidden.</summary>
    void Refresh()
    {
        if (!network.Fills())
        {
            Invoke(Refresh, RetrySeconds);
            return;
        }
        shown = (shown + 1) % Messages.Length;
        message.keyString = Messages[shown];
        strip.Transform.LocalScale = Vector3.One;
        message.Color = new Color(1, 1, 1, 0);
        message.TweenFade(1, 0.4f);
        Invoke(Refresh, RefreshSeconds);
    }

    protected override void OnDestroy() => live.Remove(this);
}
