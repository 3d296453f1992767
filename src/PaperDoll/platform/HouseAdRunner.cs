using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Platform;

/// <summary>
/// The house network's presence in the running scene: the state of each ad unit, its timers (the engine's
/// delayed calls, so everything happens on the game's thread), the overlay being shown and the banner.
/// A new scene gets a new runner; what was loading in the old one is gone with it.
/// </summary>
public sealed class HouseAdRunner : Component
{
    static HouseAdRunner? current;

    readonly Dictionary<(HouseAdFormat, string), HouseAdState> states = new();
    readonly Dictionary<string, Color> bannerBackgrounds = new();
    readonly List<string> bannerIds = new();
    HouseAdNetwork? startedBy;
    HouseAdOverlay? overlay;

    public static HouseAdRunner InCurrentScene()
    {
        if (current != null && !current.IsDestroyed && current.Scene == Scene.Current) return current;
        current = new SceneObject("HouseAds").AddComponent<HouseAdRunner>();
        return current;
    }

    public HouseAdState State(HouseAdFormat format, string id) =>
        states.TryGetValue((format, id), out var state) ? state : HouseAdState.Idle;

    public void SetState(HouseAdFormat format, string id, HouseAdState state) => states[(format, id)] = state;

    public void After(double seconds, Action action) => Invoke(action, (float)seconds);

    /// <summary>An ad covers the screen.</summary>
    public bool Showing => overlay != null && !overlay.IsDestroyed;

    public void Open(HouseAdFormat format, double seconds, Action clicked, Action completed, Action closed) =>
        overlay = HouseAdOverlay.Open(format, (float)seconds, clicked,
            completed: () => After(0, completed),
            closed: () =>
            {
                overlay = null;
                After(0, closed);
            });

    public void CreateBanner(string id)
    {
        if (!bannerIds.Contains(id)) bannerIds.Add(id);
        if (startedBy != null) StartBanners(startedBy);
    }

    public void SetBannerBackground(string id, Color color)
    {
        bannerBackgrounds[id] = color;
        HouseBanner.Find(id)?.SetBackground(color);
    }

    /// <summary>Banners show once the network has started; one created before waits for it.</summary>
    public void StartBanners(HouseAdNetwork network)
    {
        startedBy = network;
        foreach (var id in bannerIds)
        {
            if (HouseBanner.Find(id) != null) continue;
            if (!HouseAdIds.IsAdUnitId(id))
            {
                Log.Warning($"ads: banner \"{id}\" is not an ad-unit identifier (16 hexadecimal digits); no banner");
                continue;
            }
            var banner = HouseBanner.Create(id, network);
            if (bannerBackgrounds.TryGetValue(id, out var color)) banner.SetBackground(color);
        }
    }
}
