using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// The tap effect: pale sparkles that pop out at once, then pink hearts that float up and golden stars
/// that drop away. It shows over the whole interface and removes itself once the last particle is gone.
/// </summary>
static class ClickEffectTemplate
{
    public const string Path = "Prefab/eff_click";

    public static void Register() => Templates.Register(Path, Build);

    static SceneObject Build()
    {
        var root = new SceneObject("eff_click");
        var fx = root.AddComponent<eff_click>();
        // strong enough colours to read on the palest background and on white panels
        fx.go1 = Burst(root, "Sparkles", "UI/fx_sparkle", 12, 0.55f, 3.2f, 0.42f, Ui.Hex("#FF8FB1"), Ui.Hex("#C9A7F0"), 0);
        fx.go1.SetActive(false);
        fx.go2 = Burst(root, "Hearts", "UI/fx_heart", 6, 0.7f, 1.8f, 0.4f, Ui.Hex("#F7719B"), Ui.Hex("#F9C6D3"), -3f);
        fx.go3 = Burst(root, "Stars", "UI/fx_star", 7, 0.6f, 2.6f, 0.34f, Ui.Hex("#FFC83D"), Ui.Hex("#FFE08A"), 4f);
        // a little longer than the last particle lives (0.1 s late, 0.7 s long)
        root.AddComponent<Destroypre>().destroytime = 1;
        return root;
    }

    static SceneObject Burst(SceneObject root, string name, string sprite, int count, float life, float speed, float size,
        Color start, Color end, float gravity)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(root.Transform);
        var b = o.AddComponent<ParticleBurst>();
        b.Sprite = Ui.Sprite(sprite);
        b.Count = count;
        b.Lifetime = life;
        b.Speed = speed;
        b.Size = size;
        b.StartColor = start;
        b.EndColor = end.WithAlpha(0);
        b.Gravity = gravity;
        b.OverInterface = true;
        return o;
    }
}
