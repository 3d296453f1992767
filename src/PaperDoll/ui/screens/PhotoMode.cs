using System.Numerics;
using PaperDoll.Engine;

#nullable disable

/// <summary>
/// Photo mode: the photo panel over a clear stage. Leaving it brings back the pages it hid, so a photo
/// taken from the dressing room returns to the dressing room, and one taken from the main page to the
/// main page.
/// </summary>
static class PhotoMode
{
    static readonly List<SceneObject> hidden = new();

    public static bool IsOn { get; private set; }

    public static void Enter()
    {
        var gm = GameManager.Instance;
        if (!IsOn)
        {
            hidden.Clear();
            foreach (var page in new[] { gm?.zhuye, gm?.no1, gm?.no2 })
                if (page != null && page.Transform.LocalScale != Vector3.Zero) hidden.Add(page);
        }
        IsOn = true;
        SetShown(SceneObject.Find("拍照Plane"), true);
        SetShown(SceneObject.Find("公用btn"), false);
        SetShown(gm?.zhuye, false);
        SetShown(gm?.no1, false);
        SetShown(gm?.no2, false);
    }

    public static void Leave()
    {
        IsOn = false;
        SetShown(SceneObject.Find("拍照Plane"), false);
        SetShown(SceneObject.Find("公用btn"), true);
        if (hidden.Count == 0) SetShown(GameManager.Instance?.zhuye, true);
        foreach (var page in hidden) SetShown(page, true);
        hidden.Clear();
    }

    public static void SetShown(SceneObject o, bool shown)
    {
        if (o != null) o.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
