using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Tweens;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A switch: a click turns it on or off. Its state shows in three ways, so it reads without telling colours
/// apart: the knob slides to the end that stands for it, the on and off marks swap, and the track changes
/// its picture.
/// </summary>
public sealed class Toggle : Button
{
    const float SlideSeconds = 0.12f;
    bool isOn;

    public Toggle() => OnClick.AddListener(() => Set(!isOn, notify: true, slide: true));

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true, slide: false);
    }

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Moves between <see cref="KnobOffX"/> and <see cref="KnobOnX"/> (local x).</summary>
    public RectTransform? Knob { get; set; }
    public float KnobOffX { get; set; }
    public float KnobOnX { get; set; }

    /// <summary>Shown while on (and <see cref="OffMark"/> while off), hidden by scale.</summary>
    public SceneObject? OnMark { get; set; }
    public SceneObject? OffMark { get; set; }

    /// <summary>The track's picture, swapped between <see cref="OnSprite"/> and <see cref="OffSprite"/>.</summary>
    public Image? Track { get; set; }
    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false, slide: false);

    protected internal override void Start() => Show(slide: false);

    void Set(bool value, bool notify, bool slide)
    {
        if (value == isOn) return;
        isOn = value;
        Show(slide);
        if (notify) OnValueChanged.Invoke(value);
    }

    void Show(bool slide)
    {
        if (Knob != null)
        {
            float x = isOn ? KnobOnX : KnobOffX;
            if (slide) Knob.TweenLocalMoveX(x, SlideSeconds);
            else
            {
                // a slide still running would carry the knob back to where it was going
                Knob.TweenLocalMoveX(x, 0);
            }
        }
        if (OnMark != null) OnMark.Transform.LocalScale = isOn ? Vector3.One : Vector3.Zero;
        if (OffMark != null) OffMark.Transform.LocalScale = isOn ? Vector3.Zero : Vector3.One;
        if (Track != null && (isOn ? OnSprite : OffSprite) is { } sprite) Track.Sprite = sprite;
    }
}
