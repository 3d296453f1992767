using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>
/// The sections of the settings, one page at a time. Each tab (a button named after its page with "Tab"
/// added) shows its page among the siblings under "Pages" and hides the others by scale; the chosen tab is
/// pink and stands a little larger. The first tab's page shows at first; afterwards the pop-over reopens
/// on the page it was left at.
/// </summary>
public sealed class SettingsTabs : Component
{
    public const string TabSuffix = "Tab", PagesName = "Pages";
    const string ChosenPill = "UI/btn_wide_pink", OtherPill = "UI/btn_wide_lavender";
    const float OtherScale = 0.92f;

    string? shown;

    /// <summary>The page showing now.</summary>
    public string? Shown => shown;

    protected override void Awake()
    {
        foreach (var tab in Tabs())
        {
            var page = tab.SceneObject.Name[..^TabSuffix.Length];
            tab.OnClick.AddListener(() => Show(page));
        }
    }

    protected override void Start()
    {
        if (shown == null && Tabs().FirstOrDefault() is { } first) Show(first.SceneObject.Name[..^TabSuffix.Length]);
    }

    IEnumerable<Button> Tabs() =>
        Transform.Children.Select(c => c.SceneObject.GetComponent<Button>()).OfType<Button>().Where(b => b.SceneObject.Name.EndsWith(TabSuffix, StringComparison.Ordinal));

    public void Show(string page)
    {
        shown = page;
        foreach (var tab in Tabs())
        {
            bool chosen = tab.SceneObject.Name == page + TabSuffix;
            if (tab.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(chosen ? ChosenPill : OtherPill);
            tab.Transform.LocalScale = chosen ? Vector3.One : new Vector3(OtherScale, OtherScale, 1);
        }
        if (Transform.Parent?.Find(PagesName) is not { } pages) return;
        foreach (var p in pages.Children) p.LocalScale = p.SceneObject.Name == page ? Vector3.One : Vector3.Zero;
    }
}
