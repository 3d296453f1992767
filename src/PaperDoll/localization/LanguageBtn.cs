using PaperDoll.UI.Screens;

namespace PaperDoll.Localization;

/// <summary>
/// One language in the settings, named by its language (its object's name is the language's member
/// name). Tapping it switches the game to that language.
/// </summary>
public class LanguageBtn : SettingChoice
{
    readonly Action listener;
    LanguageName language;

    public LanguageBtn() => listener = Refresh;

    protected override bool IsChosen => LocalizationMgr.GetCurrentLanguageType() == language;

    protected override void Choose() => LanguageChoice.Choose(language);

    protected override void Awake()
    {
        language = Enum.Parse<LanguageName>(SceneObject.Name);
        base.Awake();
    }

    protected override void OnEnable()
    {
        LocalizationMgr.OnLocalLize.Add(listener);
        base.OnEnable();
    }

    protected override void OnDisable() => LocalizationMgr.OnLocalLize.Remove(listener);
}
