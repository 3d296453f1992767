using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>
/// One of the few values a setting can take (a language, later a text size): a pill that chooses it. The
/// chosen one is pink and wears a tick badge ("Tick"), so it reads without telling colours apart; choosing
/// one shows the change on every value beside it.
/// </summary>
public abstract class SettingChoice : SettingRow
{
    public const string TickName = "Tick";
    const string ChosenPill = "UI/btn_wide_pink", OtherPill = "UI/btn_wide_lavender";

    protected abstract bool IsChosen { get; }

    protected abstract void Choose();

    protected override void Awake() => GetComponent<Button>()!.OnClick.AddListener(() =>
    {
        Choose();
        foreach (var sibling in Transform.Parent!.SceneObject.GetComponentsInChildren<SettingChoice>()) sibling.Refresh();
    });

    public override void Refresh()
    {
        bool chosen = IsChosen;
        if (GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(chosen ? ChosenPill : OtherPill);
        if (Transform.Find(TickName) is { } tick) tick.LocalScale = chosen ? Vector3.One : Vector3.Zero;
    }
}
