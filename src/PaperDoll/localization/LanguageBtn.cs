using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Localization;

/// <summary>
/// One language in the settings, named by its language (its object's name is the language's member
/// name). Tapping it switches the game to that language; the current one is shown in pink.
/// </summary>
public class LanguageBtn : Component
{
    const string Chosen = "UI/btn_wide_pink", Other = "UI/btn_wide_lavender";
    readonly Action listener;
    LanguageName language;

    public LanguageBtn() => listener = Mark;

    protected override void Awake()
    {
        language = Enum.Parse<LanguageName>(SceneObject.Name);
        GetComponent<Button>()!.OnClick.AddListener(() => LanguageChoice.Choose(language));
    }

    protected override void OnEnable()
    {
        LocalizationMgr.OnLocalLize.Add(listener);
        Mark();
    }

    protected override void OnDisable() => LocalizationMgr.OnLocalLize.Remove(listener);

    void Mark()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = Resources.Load<Sprite>(LocalizationMgr.GetCurrentLanguageType() == language ? Chosen : Other);
    }
}
