using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// One page of the settings pop-over: rows stacked from the top, each made by one call (a switch, a slider,
/// a choice of a few values, a button, a line of text). The page scrolls once its rows outgrow it, so a
/// page takes more rows without crowding. Every text is a key of the language table, shrunk to fit.
/// </summary>
sealed class SettingsPage
{
    public const float RowHeight = 104;
    const float Side = 32, Gap = 20, LabelFont = 34, HintFont = 24;
    static readonly Vector2 SwitchSize = new(136, 76);
    const float SliderLine = 330, KnobReach = 30, ValueWidth = 110;
    static readonly Color HintInk = Ui.Hex("#A0788A");
    static readonly Color Rule = new(0.48f, 0.29f, 0.35f, 0.12f);

    readonly SceneObject rows;
    readonly float width;
    float used;
    int labelled;

    public SettingsPage(Transform pages, string name, Vector2 size)
    {
        rows = Ui.ScrollList(name, pages, Vector2.Zero, size, "Rows");
        width = size.X;
        used = 12;
        Resize();
    }

    /// <summary>A row whose right end switches a setting on and off; <typeparamref name="T"/> reads and keeps it.</summary>
    public Toggle Switch<T>(string name, string labelKey, string? hintKey = null) where T : SettingSwitch, new()
    {
        var row = Row(name, RowHeight);
        float right = width / 2 - Side;
        Labels(row, labelKey, hintKey, right - SwitchSize.X - Gap);
        var sw = Ui.Rect("Switch", row.Transform, new Vector2(right - SwitchSize.X / 2, 0), SwitchSize);
        var track = Ui.Img(sw, "UI/switch_off");
        var knob = Ui.Picture("Knob", sw.Transform, "UI/switch_knob", new Vector2(-30, -1), new Vector2(64, 64));
        var toggle = sw.AddComponent<Toggle>();
        toggle.Track = track;
        toggle.OnSprite = Ui.Sprite("UI/switch_on");
        toggle.OffSprite = Ui.Sprite("UI/switch_off");
        toggle.Knob = knob.RectTransform;
        toggle.KnobOffX = -30;
        toggle.KnobOnX = 30;
        sw.AddComponent<T>();
        return toggle;
    }

    /// <summary>A row with a slider from 0 to 100 % and its value in words; <typeparamref name="T"/> applies and keeps it.</summary>
    public Slider Slider<T>(string name, string labelKey, string? hintKey = null) where T : SettingSlider, new()
    {
        var row = Row(name, RowHeight);
        float right = width / 2 - Side;
        Ui.Label(row.Transform, SettingSlider.ValueLabel, "settings_percent", 30, new Vector2(right - ValueWidth / 2, 0), new Vector2(ValueWidth, 44), Ui.Ink, TextAnchor.MiddleRight);
        float reach = SliderLine + 2 * KnobReach;
        float centre = right - ValueWidth - Gap / 2 - reach / 2;
        Labels(row, labelKey, hintKey, centre - reach / 2 - Gap / 2);

        // the whole bar takes presses; the track, its fill and the knob only show the value
        var bar = Ui.Rect("Slider", row.Transform, new Vector2(centre, 0), new Vector2(reach, 80));
        Ui.Img(bar, null, Color.Clear);
        var track = Ui.Rect("Track", bar.Transform, Vector2.Zero, new Vector2(SliderLine + 36, 36));
        Ui.Img(track, "UI/slider_track", sliced: true).RaycastTarget = false;
        var line = Ui.Rect("Line", track.Transform, Vector2.Zero, new Vector2(SliderLine, 36));
        var fill = Ui.Rect("Fill", line.Transform, Vector2.Zero, new Vector2(36, 36), new Vector2(0, 0.5f));
        Ui.Img(fill, "UI/slider_fill", sliced: true).RaycastTarget = false;
        var fr = fill.RectTransform!;
        fr.AnchorMin = new Vector2(0, 0);
        fr.AnchorMax = new Vector2(0, 1);
        fr.SizeDelta = new Vector2(36, 0);
        fr.AnchoredPosition = new Vector2(-18, 0);
        var knob = Ui.Picture("Knob", line.Transform, "UI/slider_knob", Vector2.Zero, new Vector2(60, 60));
        knob.RectTransform!.AnchoredPosition = new Vector2(0, 1);

        var slider = bar.AddComponent<Slider>();
        slider.TrackInset = KnobReach;
        slider.Fill = fr;
        slider.Knob = knob.RectTransform;
        slider.TargetGraphic = knob.GetComponent<Image>();
        bar.AddComponent<T>();
        return slider;
    }

    /// <summary>
    /// A grid of pills, <paramref name="columns"/> to a row, one for each value (its object name and the key of
    /// its word); <typeparamref name="T"/> tells which is chosen and chooses one.
    /// </summary>
    public void Choice<T>(string name, IReadOnlyList<(string Name, string Key)> values, int columns, Vector2 cell) where T : SettingChoice, new()
    {
        int lines = (values.Count + columns - 1) / columns;
        var grid = Row(name, lines * (cell.Y + 14) + 16);
        float top = (lines * (cell.Y + 14) + 16) / 2 - 8 - cell.Y / 2;
        for (int i = 0; i < values.Count; i++)
        {
            int line = i / columns, column = i % columns;
            int inLine = Math.Min(columns, values.Count - line * columns);
            var pos = new Vector2((column - (inLine - 1) / 2f) * (cell.X + 12), top - line * (cell.Y + 14));
            // the pill picture needs its full height for its rounded ends: small pills are whole ones scaled down
            var pill = Ui.Pill(values[i].Name, grid.Transform, "UI/btn_wide_lavender", values[i].Key, pos, cell / PillScale, 40);
            pill.Transform.LocalScale = new Vector3(PillScale, PillScale, 1);
            var size = cell / PillScale;
            Ui.Picture(SettingChoice.TickName, pill.Transform, "UI/choice_tick", new Vector2(size.X / 2 - 16, size.Y / 2 - 14), new Vector2(44, 44) / PillScale);
            pill.AddComponent<T>();
        }
    }

    const float PillScale = 0.62f;

    /// <summary>
    /// A row with its label at the left and a pill for each of a few values at its right end (a text size);
    /// <typeparamref name="T"/> tells which is chosen and chooses one.
    /// </summary>
    public void Choices<T>(string name, string labelKey, IReadOnlyList<(string Name, string Key)> values, Vector2 cell, string? hintKey = null) where T : SettingChoice, new()
    {
        var row = Row(name, RowHeight);
        float right = width / 2 - Side, span = values.Count * cell.X + (values.Count - 1) * 12;
        Labels(row, labelKey, hintKey, right - span - Gap);
        var size = cell / PillScale;
        for (int i = 0; i < values.Count; i++)
        {
            var pos = new Vector2(right - span + cell.X / 2 + i * (cell.X + 12), 0);
            var pill = Ui.Pill(values[i].Name, row.Transform, "UI/btn_wide_lavender", values[i].Key, pos, size, 40);
            pill.Transform.LocalScale = new Vector3(PillScale, PillScale, 1);
            Ui.Picture(SettingChoice.TickName, pill.Transform, "UI/choice_tick", new Vector2(size.X / 2 - 16, size.Y / 2 - 14), new Vector2(44, 44) / PillScale);
            pill.AddComponent<T>();
        }
    }

    /// <summary>A row with a worded pill button at its right end; <typeparamref name="T"/> handles the tap.</summary>
    public SceneObject Button<T>(string name, string labelKey, string wordKey, string? hintKey = null) where T : ButtonHandler, new()
    {
        var row = Row(name, RowHeight);
        float right = width / 2 - Side;
        var size = new Vector2(260, 84);
        Labels(row, labelKey, hintKey, right - size.X - Gap);
        var button = Ui.Pill("Button", row.Transform, "UI/btn_wide_pink", wordKey, new Vector2(right - size.X / 2, 0), size, 32);
        button.AddComponent<T>();
        return button;
    }

    /// <summary>A line of the table's text across the page (a title, a note); a longer note may wrap onto <paramref name="lines"/> lines.</summary>
    public LocalizationText Line(string name, string key, float fontSize = 30, Color? color = null, int lines = 1)
    {
        float extra = (lines - 1) * fontSize * 1.25f;
        var row = Row(name, fontSize * 1.7f + extra);
        return Ui.Label(row.Transform, "Text", key, fontSize, Vector2.Zero, new Vector2(width - 2 * Side, fontSize * 1.5f + extra), color);
    }

    /// <summary>A line of data as it stands (a folder), not a text of the table.</summary>
    public Text Caption(string name, string text, float fontSize = 24, Color? color = null)
    {
        var row = Row(name, fontSize * 1.7f);
        return Ui.Caption(row.Transform, "Text", text, fontSize, Vector2.Zero, new Vector2(width - 2 * Side, fontSize * 1.5f), color ?? HintInk);
    }

    /// <summary>A little air between groups of rows.</summary>
    public void Space(float height) => Row("Space", height);

    // the label, with its hint under it when there is one, from the left edge to the control
    void Labels(SceneObject row, string labelKey, string? hintKey, float end)
    {
        float left = -width / 2 + Side, w = end - left;
        float y = hintKey == null ? 0 : 16;
        Ui.Label(row.Transform, "Label", labelKey, LabelFont, new Vector2(left + w / 2, y), new Vector2(w, 48), Ui.Ink, TextAnchor.MiddleLeft);
        if (hintKey != null) Ui.Label(row.Transform, "Hint", hintKey, HintFont, new Vector2(left + w / 2, -24), new Vector2(w, 34), HintInk, TextAnchor.MiddleLeft);
        if (labelled++ > 0) Ui.Img(Ui.Rect("Rule", row.Transform, new Vector2(0, RowHeight / 2), new Vector2(width - 2 * Side, 2)), null, Rule).RaycastTarget = false;
    }

    // rows hang from the top of the list, so the list can grow under them
    SceneObject Row(string name, float height)
    {
        var row = Ui.Rect(name, rows.Transform, Vector2.Zero, new Vector2(width, height));
        var r = row.RectTransform!;
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 1);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = new Vector2(0, -used - height / 2);
        used += height;
        Resize();
        return row;
    }

    void Resize() => rows.RectTransform!.SizeDelta = new Vector2(0, used + 12);
}
