using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.Scenes;

/// <summary>Small builders for the code-made templates: rectangles, images, labels and buttons.</summary>
static class Ui
{
    public const float W = 1920, H = 1080;

    public static readonly Color Ink = Hex("#7A4A5A");
    public static readonly Color Rose = Hex("#D76D81");

    public static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.White;

    public static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>A rectangle of <paramref name="size"/> whose pivot sits at <paramref name="pos"/> from the parent's pivot.</summary>
    public static SceneObject Rect(string name, Transform? parent, Vector2 pos, Vector2 size, Vector2? pivot = null)
    {
        var o = new SceneObject(name, rect: true);
        if (parent != null) o.Transform.SetParent(parent, false);
        var r = o.RectTransform!;
        r.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        r.SetSize(size);
        o.Transform.LocalPosition = new Vector3(pos, 0);
        return o;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public static SceneObject Fill(string name, Transform? parent, Vector2? pivot = null)
    {
        var o = new SceneObject(name, rect: true);
        if (parent != null) o.Transform.SetParent(parent, false);
        o.RectTransform!.Stretch();
        if (pivot is { } p)
        {
            o.RectTransform.Pivot = p;
            o.RectTransform.AnchoredPosition = Vector2.Zero;
        }
        return o;
    }

    /// <summary>
    /// A screen-filling rectangle whose pivot is the screen point (x, y): children placed by local
    /// position then sit relative to that point, which is how the sliding panels reach their in-view and
    /// out-of-view places.
    /// </summary>
    public static SceneObject Anchor(string name, Transform parent, float x, float y) =>
        Fill(name, parent, new Vector2(x / W, y / H));

    public static Image Img(SceneObject o, string? sprite, Color? tint = null, bool sliced = false)
    {
        var image = o.AddComponent<Image>();
        image.Sprite = sprite == null ? null : Sprite(sprite);
        image.Color = tint ?? Color.White;
        if (sliced) image.Type = ImageType.Sliced;
        return image;
    }

    public static SceneObject Picture(string name, Transform parent, string sprite, Vector2 pos, Vector2? size = null, Color? tint = null)
    {
        var s = Sprite(sprite);
        var o = Rect(name, parent, pos, size ?? s?.Size ?? new Vector2(100, 100));
        var image = Img(o, sprite, tint);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return o;
    }

    /// <summary>A label showing the text of <paramref name="key"/> in the current language, shrunk to fit its rectangle.</summary>
    public static LocalizationText Label(Transform parent, string name, string key, float fontSize, Vector2 pos, Vector2 size, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = Style(Rect(name, parent, pos, size).AddComponent<LocalizationText>(), fontSize, color, align);
        label.keyString = key;
        return label;
    }

    /// <summary>A label showing data as it stands (a doll's name, a folder), not a text of the table.</summary>
    public static Text Caption(Transform parent, string name, string text, float fontSize, Vector2 pos, Vector2 size, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = Style(Rect(name, parent, pos, size).AddComponent<Text>(), fontSize, color, align);
        label.Content = text;
        return label;
    }

    /// <summary>Sets a title, button word or banner in the rounded display face.</summary>
    public static T Display<T>(this T label) where T : Text
    {
        label.Face = TextFace.Display;
        return label;
    }

    static T Style<T>(T label, float fontSize, Color? color, TextAnchor align) where T : Text
    {
        label.FontSize = fontSize;
        label.Color = color ?? Ink;
        label.Alignment = align;
        label.RaycastTarget = false;
        label.ShrinkToFit = true;
        return label;
    }

    /// <summary>A candy button drawn by one sprite at its own size (or <paramref name="size"/>).</summary>
    public static SceneObject Button(string name, Transform parent, string sprite, Vector2 pos, Vector2? size = null, bool sliced = false)
    {
        var s = Sprite(sprite);
        var o = Rect(name, parent, pos, size ?? s?.Size ?? new Vector2(120, 120));
        Img(o, sprite, null, sliced);
        o.AddComponent<Button>();
        return o;
    }

    /// <summary>A wide worded pill button; <paramref name="word"/> is the key of its text.</summary>
    public static SceneObject Pill(string name, Transform parent, string sprite, string word, Vector2 pos, Vector2 size, float fontSize = 40)
    {
        var o = Button(name, parent, sprite, pos, size, sliced: true);
        // the pill's body sits a little above its middle, over the shadow
        Label(o.Transform, "Text", word, fontSize, new Vector2(0, 3), size, Color.White).Display();
        return o;
    }

    /// <summary>A vertical scroll view: holder > viewport (clipped) > content; returns the content.</summary>
    public static SceneObject ScrollList(string name, Transform parent, Vector2 pos, Vector2 size, string contentName)
    {
        var view = Rect(name, parent, pos, size);
        var viewport = Fill("Viewport", view.Transform);
        viewport.AddComponent<RectMask2D>();
        var hit = Img(viewport, null, Color.Clear);
        hit.RaycastTarget = true;
        var content = Rect(contentName, viewport.Transform, Vector2.Zero, new Vector2(size.X, size.Y), new Vector2(0.5f, 1f));
        var cr = content.RectTransform!;
        cr.AnchorMin = new Vector2(0, 1);
        cr.AnchorMax = new Vector2(1, 1);
        cr.Pivot = new Vector2(0.5f, 1);
        cr.SizeDelta = new Vector2(0, size.Y);
        cr.AnchoredPosition = Vector2.Zero;
        ScrollViews.MakeScrollable(view, viewport, content);
        return content;
    }

    public static GridLayoutGroup Grid(SceneObject content, Vector2 cell, Vector2 spacing, int columns, int padding = 12)
    {
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.Padding = new RectOffset(padding, padding, padding, padding);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return grid;
    }

    public static void Hide(SceneObject o) => o.Transform.LocalScale = Vector3.Zero;
}
