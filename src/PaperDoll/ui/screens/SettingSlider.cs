using System.Globalization;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.UI.Screens;

/// <summary>
/// A setting from 0 to 100 % shown by the <see cref="Slider"/> on the same object, with its value in words
/// beside it ("Value", the table's "settings_percent"). It takes effect while the knob moves and is kept once
/// the change is finished.
/// </summary>
public abstract class SettingSlider : SettingRow
{
    public const string ValueLabel = "Value";
    Slider? slider;
    LocalizationText? valueText;

    Slider Bar => slider ??= GetComponent<Slider>()!;

    protected abstract float Read();

    /// <summary>Applies <paramref name="value"/>; <paramref name="keep"/> once the player let go or turned the wheel a notch.</summary>
    protected abstract void Write(float value, bool keep);

    protected override void Awake()
    {
        valueText = Transform.Parent?.Find(ValueLabel)?.SceneObject.GetComponent<LocalizationText>();
        Bar.OnValueChanged.AddListener(v =>
        {
            Write(v, false);
            ShowValue();
        });
        Bar.OnCommit.AddListener(v => Write(v, true));
    }

    public override void Refresh()
    {
        Bar.SetValueWithoutNotify(Read());
        ShowValue();
    }

    void ShowValue()
    {
        if (valueText == null) return;
        valueText.arguments = [((int)MathF.Round(Bar.Value * 100)).ToString(CultureInfo.InvariantCulture)];
        valueText.OnLocalLize();
    }
}
