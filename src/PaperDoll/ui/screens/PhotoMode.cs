using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Screens;


/// <summary>
/// Photo mode, on the photo panel: the panel over a clear stage. Leaving it brings back the pages it
/// hid, so a photo taken from the dressing room returns to the dressing room, and one taken from the
/// main page to the main page.
/// </summary>
public class PhotoMode : Component
{
    public static PhotoMode? instance;

    readonly List<SceneObject> hidden = new();

    public bool IsOn { get; private set; }

    /// <summary>Whether the photo panel is up (false before the game screen exists).</summary>
    public static bool On => instance != null && instance.IsOn;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Enter()
    {
        var gm = GameManager.Instance;
        if (!IsOn)
        {
            hidden.Clear();
            foreach (var page in new[] { gm?.zhuye, gm?.no1, gm?.no2 })
                if (page != null && page.Transform.LocalScale != Vector3.Zero) hidden.Add(page);
        }
        IsOn = true;
        SetShown(SceneObject, true);
        AlbumStrip.instance?.Refresh();
        SetShown(SceneObject.Find(SceneNames.CommonButtons), false);
        SetShown(gm?.zhuye, false);
        SetShown(gm?.no1, false);
        SetShown(gm?.no2, false);
    }

    public void Leave()
    {
        IsOn = false;
        AlbumViewer.instance?.Close();
        SetShown(SceneObject, false);
        SetShown(SceneObject.Find(SceneNames.CommonButtons), true);
        if (hidden.Count == 0) SetShown(GameManager.Instance?.zhuye, true);
        foreach (var page in hidden) SetShown(page, true);
        hidden.Clear();
    }

    public static void SetShown(SceneObject? o, bool shown)
    {
        if (o != null) o.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
