using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>An on/off setting shown by the <see cref="Toggle"/> on the same object; a click changes and keeps it.</summary>
public abstract class SettingSwitch : SettingRow
{
    Toggle? toggle;

    protected Toggle Switch => toggle ??= GetComponent<Toggle>()!;

    /// <summary>The setting as it stands.</summary>
    protected abstract bool Read();

    /// <summary>Sets and keeps the setting, which the player just switched.</summary>
    protected abstract void Write(bool on);

    protected override void Awake() => Switch.OnValueChanged.AddListener(Write);

    public override void Refresh() => Switch.SetIsOnWithoutNotify(Read());
}
