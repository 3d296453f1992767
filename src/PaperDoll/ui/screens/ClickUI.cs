using System.Numerics;
using PaperDoll.Ads;
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;

namespace PaperDoll.UI.Screens;


/// <summary>
/// Answers every release of the pointer, wherever it lands. The release's click has already done what it
/// was for (clicks come before the frame's updates), so a tap that brings the interstitial wears its item
/// or presses its button first and the ad opens over the result; then the tap sparkles where it landed.
/// </summary>
public class ClickUI : Component
{
    /// <summary>Play time after which the next release shows the interstitial.</summary>
    public const float InterstitialInterval = 160f;

    /// <summary>The tap effect.</summary>
    public Template clickpre = null!;

    public Camera? uicamera;

    /// <summary>World point of the last effect.</summary>
    public Vector3 pos;

    protected override void Awake() => clickpre = Resources.Load<Template>(ClickEffectTemplate.Path)!;

    // the UI root is built after the manager that carries this, so its camera is looked up once the scene is whole
    protected override void Start() => uicamera = SceneObject.Find(SceneNames.UICamera)?.GetComponent<Camera>();

    protected override void Update()
    {
        // a press cancelled by a second finger was the start of a pinch, not a tap
        if (!Input.GetPointerUp() || Input.GetPointerCancelled()) return;
        if (PlayCP.time > InterstitialInterval) PlayCP.PlayCPGG();
        // the shutter's own answer is its flash; a sparkle now would be in the photo
        if (clickpre != null && uicamera != null && !Photo.Taking) ClickEffect.Spawn(clickpre, uicamera, ref pos);
    }
}
