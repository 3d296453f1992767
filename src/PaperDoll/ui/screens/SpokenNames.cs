using System.Globalization;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Tools;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>
/// What the game says of a control when reading aloud, in the current language, with its state where it
/// has one: "Tops, locked, 12 of 24", "Music, off", "Anna, Edit this doll". The names come from
/// <see cref="ControlNames"/>, the one place that names the game's controls; what only the voice needs
/// (an item's place in its list, a switch's state, a doll's name) is added here.
/// </summary>
public static class SpokenNames
{
    /// <summary>Controls the names' table has no row for: the sponsor's video and the doll's place on its card.</summary>
    static readonly Dictionary<string, string> Unnamed = new(StringComparer.Ordinal)
    {
        ["Clip"] = "houseads_sponsored",
    };

    /// <summary>The words for <paramref name="control"/> (an object carrying a control), or null for one with no name.</summary>
    public static string? Of(SceneObject control)
    {
        if (control.GetComponent<ClothesButton>() != null) return Item(control, none: control.Transform.SiblingIndex == 0, locked: LockShown(control), chosen: Selected(control, "部件选中底框"));
        if (control.GetComponent<BgBtn>() != null) return Item(control, none: false, locked: false, chosen: FrameSelected(control));
        if (control.GetComponent<HairColor>() != null) return Swatch(control, "tab_haircolor", GameManager.Instance.backhaircolorname);
        if (control.GetComponent<BeforeHairColor>() != null) return Swatch(control, "access_fringe_colour", GameManager.Instance.haircolorname);
        if (Card(control) is { } card) return CardControl(control, card);
        if (control.GetComponent<CategoryLock>() is { } diceLock && Tab(control.Transform.Parent!.SceneObject.Name) is { } locked)
            return Join(T("tab_" + locked.Key), T("tools_lock"), T(diceLock.Locked ? "access_on" : "access_off"));
        if (control.GetComponent<taozhuangbtn>() != null) return OutfitSet(control);
        if (control.GetComponent<Toggle>() is { } toggle) return Join(RowLabel(control), T(toggle.IsOn ? "access_on" : "access_off"));
        if (control.GetComponent<Slider>() != null) return Join(RowLabel(control), Words(control.Transform.Parent?.Find(SettingSlider.ValueLabel)));
        if (control.GetComponent<InputField>() is { } field) return Join(T("access_name_field"), FieldWords(field));
        if (ControlNames.Of(control) is { } name) return T(name.Key);
        if (Unnamed.TryGetValue(control.Name, out var key)) return T(key);
        var words = Words(control.Transform);
        if (words == null) return null;
        bool chosen = control.GetComponent<SettingChoice>() is { } choice && choice.Transform.Find(SettingChoice.TickName) is { } tick && tick.LocalScale.X > 0
            || IsChosenSettingsTab(control);
        return chosen ? Join(words, T("access_chosen")) : words;
    }

    static string T(string key) => LocalizationMgr.GetString(key) is { Length: > 0 } text ? text : key;

    static string Join(params string?[] parts) => string.Join(", ", parts.Where(p => !string.IsNullOrWhiteSpace(p)));

    static string Position(int index, int count) =>
        T("access_position").Replace("{0}", (index + 1).ToString(CultureInfo.InvariantCulture)).Replace("{1}", count.ToString(CultureInfo.InvariantCulture));

    // an item of a list: its list's title, what it is, and where it is among the list's items
    static string Item(SceneObject cell, bool none, bool locked, bool chosen)
    {
        var grid = cell.Transform.Parent!;
        return Join(ListTitle(cell.Transform), none ? T("access_none") : null, locked ? T("access_locked") : null,
            chosen ? T(cell.GetComponent<BgBtn>() != null ? "access_chosen" : "access_worn") : null, Position(cell.Transform.SiblingIndex, grid.ChildCount));
    }

    static bool LockShown(SceneObject cell) => cell.Transform.ChildCount > 1 && cell.Transform.GetChild(1).SceneObject.ActiveSelf;

    static bool Selected(SceneObject cell, string sprite) => cell.GetComponent<Image>()?.Sprite?.Name == sprite;

    static bool FrameSelected(SceneObject cell) => cell.Transform.ChildCount > 0 && cell.Transform.GetChild(0).SceneObject.GetComponent<Image>()?.Sprite?.Name == "选中框";

    /// <summary>The title of the list panel a control sits in.</summary>
    static string? ListTitle(Transform t)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.Find("Title")?.SceneObject.GetComponent<LocalizationText>() is { } title) return title.Content;
        return null;
    }

    static string Swatch(SceneObject swatch, string key, string? current) =>
        Join(T(key), current == swatch.Name ? T("access_chosen") : null, Position(swatch.Transform.SiblingIndex, swatch.Transform.Parent!.ChildCount));

    static WardrobeCategory? Tab(string name) =>
        WardrobeCategories.All.FirstOrDefault(c => c.TabWord != null && name == c.TabWord + "Btn");

    /// <summary>The gallery card (an entry named by its slot) that holds a control, if any.</summary>
    static SceneObject? Card(SceneObject control)
    {
        for (var p = control.Transform.Parent; p != null; p = p.Parent)
            if (p.Parent?.SceneObject.Name == SceneNames.PlayerPos) return int.TryParse(p.SceneObject.Name, out _) ? p.SceneObject : null;
        return null;
    }

    static string CardControl(SceneObject control, SceneObject card)
    {
        var name = card.GetComponentInChildren<InputField>() is { } field ? FieldWords(field) : card.Name;
        return control.Name switch
        {
            "Preview" => Join(name, T("main_place")),
            "NameField" => Join(T("access_name_field"), name),
            _ => Join(name, ControlNames.Of(control) is { } named ? T(named.Key) : null),
        };
    }

    static string? FieldWords(InputField field) =>
        field.Text.Length > 0 ? field.Text : field.Placeholder is Text hint ? hint.Content : null;

    static string OutfitSet(SceneObject wear)
    {
        var entry = wear.Transform.Parent?.Parent;
        var name = Words(entry?.Find("Name"));
        bool locked = entry != null && int.TryParse(entry.SceneObject.Name, out var set) && set < ButtonManager.Instance.isclocktaozhuang.Length
            && !ButtonManager.Instance.isclocktaozhuang[set];
        return Join(name, locked ? T("access_locked") : Words(wear.Transform));
    }

    /// <summary>A settings row's own label, beside its switch or slider.</summary>
    static string? RowLabel(SceneObject control) => Words(control.Transform.Parent?.Find("Label"));

    static bool IsChosenSettingsTab(SceneObject control) =>
        control.Transform.Parent?.SceneObject.GetComponent<SettingsTabs>() is { } tabs && tabs.Shown + SettingsTabs.TabSuffix == control.Name;

    /// <summary>The first words shown at or under <paramref name="t"/>.</summary>
    static string? Words(Transform? t)
    {
        if (t == null) return null;
        if (t.SceneObject.GetComponent<Text>() is { } text && text.Content is { Length: > 0 } content && !text.IsDestroyed) return content;
        foreach (var child in t.Children)
            if (child.SceneObject.ActiveSelf && Words(child) is { } found) return found;
        return null;
    }
}
