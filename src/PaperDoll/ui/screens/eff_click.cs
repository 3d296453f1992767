using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Screens;


/// <summary>The tap effect: a burst of sparkles at once, hearts and stars a moment later.</summary>
public class eff_click : Component
{
    public SceneObject go1 = null!;
    public SceneObject go2 = null!;
    public SceneObject go3 = null!;

    protected override void Start()
    {
        go1.SetActive(true);
        go1.GetComponent<ParticleBurst>()?.Play();
        Invoke(Show, 0.1f);
    }

    public void Show()
    {
        go2.GetComponent<ParticleBurst>()?.Play();
        go3.GetComponent<ParticleBurst>()?.Play();
    }
}
