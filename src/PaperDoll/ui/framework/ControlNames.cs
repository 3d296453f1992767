using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

/// <summary>
/// The one place that names the game's controls, by their scene object's name: each with the key of its
/// name in the language table. A control that shows only a picture gets its name as a tooltip; anything
/// else that speaks of controls (keys, a screen reader) can use the same names.
/// </summary>
public static class ControlNames
{
    static readonly Dictionary<string, ControlName> Names = Build();

    static Dictionary<string, ControlName> Build()
    {
        var icons = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [SceneNames.Settings] = "settings_title",
            [SceneNames.BackgroundButton] = "tab_bg",
            [SceneNames.MainPageDelete] = "control_clear_stage",
            [SceneNames.PhotoButton] = "control_photo",
            [SceneNames.ShopButton] = "shop_title",
            [SceneNames.FullView] = "control_full_view",
            [SceneNames.Shrink] = "control_shrink",
            [SceneNames.BackToMain] = "control_home",
            ["SaveBtn"] = "save_title",
            [SceneNames.FirstMenuDelete] = "control_start_over",
            [SceneNames.SecondMenuDelete] = "control_start_over",
            [SceneNames.BackBtn] = "control_back",
            ["Close"] = "common_close",
            ["BgClose"] = "common_close",
            ["PhotoClose"] = "common_close",
            ["Shutter"] = "control_shutter",
            ["Edit"] = "control_edit_doll",
            ["Delete"] = "control_delete_doll",
            ["Rename"] = "control_keep_name",
            ["UndoBtn"] = "tools_undo",
            ["RedoBtn"] = "tools_redo",
            ["DiceBtn"] = "tools_dice",
            ["DiceLock"] = "tools_lock",
            ["ZoomInBtn"] = "tools_zoom_in",
            ["ZoomOutBtn"] = "tools_zoom_out",
            ["CopyCode"] = "control_copy_code",
            ["PasteCode"] = "control_paste_code",
            ["PasteFromClipboard"] = "control_paste_clipboard",
            ["Locked"] = "control_locked_items",
            ["AlbumOpenFolder"] = "album_open_folder",
            ["NoticeOpenFolder"] = "album_open_folder",
            ["AlbumClose"] = "common_close",
            ["AlbumPrev"] = "control_prev_photo",
            ["AlbumNext"] = "control_next_photo",
        };
        var names = icons.ToDictionary(p => p.Key, p => new ControlName(p.Value, IconOnly: true), StringComparer.Ordinal);
        // controls whose words are on them: the tabs say their category, the start and new-doll buttons their deed
        foreach (var c in WardrobeCategories.All)
            if (c.TabWord != null && c.TabGroup != null) names[c.TabWord + "Btn"] = new ControlName("tab_" + c.Key, IconOnly: false);
        names["StartBtn"] = new ControlName("start_button", IconOnly: false);
        names["NewDollBtn"] = new ControlName("main_new_doll", IconOnly: false);
        return names;
    }

    /// <summary>The name of a control (the object itself, not one of its parts); null for an object the game does not name.</summary>
    public static ControlName? Of(SceneObject control) => Names.TryGetValue(control.Name, out var name) ? name : null;

    /// <summary>The named control an object under the pointer belongs to: the object or one of its nearest parents.</summary>
    public static SceneObject? ControlAt(SceneObject? hit)
    {
        for (var (t, depth) = (hit?.Transform, 0); t != null && depth < 4; (t, depth) = (t.Parent, depth + 1))
            if (Names.ContainsKey(t.SceneObject.Name) && t.SceneObject.GetComponent<Button>() != null) return t.SceneObject;
        return null;
    }
}
