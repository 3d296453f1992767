using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Screens;

/// <summary>The dolls on the stage alone, for photos: the dressed doll and the copies placed from the gallery.</summary>
public static class DollPicture
{
    /// <summary>Room left round the dolls when a photo is cut to them, in design pixels.</summary>
    public const float Margin = 40;

    public static bool IsDoll(SpriteRenderer r)
    {
        for (var t = r.Transform; t != null; t = t.Parent)
            if (t.SceneObject.Name is "People" or "PeopleHolder") return true;
        return false;
    }

    /// <summary>Draws the dolls and nothing else: no room, no interface.</summary>
    public static void Build(GameLoop loop, DrawList list) => SceneRenderer.BuildWorld(loop, list, IsDoll);

    /// <summary>The part of the design screen the dolls take, with <see cref="Margin"/> round them; null when none shows.</summary>
    public static RectF? Frame(GameLoop loop)
    {
        var list = new DrawList();
        Build(loop, list);
        var bounds = default(RectF);
        foreach (ref readonly var c in list.Items)
            // a doll hidden by a zero scale leaves no picture
            if (c.Scale.X != 0 && c.Scale.Y != 0 && c.Color.A > 0) bounds = DrawBounds.Union(bounds, DrawBounds.Of(c));
        var screen = new RectF(0, 0, Screen.DesignWidth, Screen.DesignHeight);
        var framed = new RectF(bounds.X - Margin, bounds.Y - Margin, bounds.Width + 2 * Margin, bounds.Height + 2 * Margin).Intersect(screen);
        return bounds.Width > 0 && framed.Width > 0 && framed.Height > 0 ? framed : null;
    }

    /// <summary>
    /// What the next photo takes as photo mode's choices say; null for the window's own picture as it shows.
    /// <paramref name="nobodyToFrame"/> says the dolls were to be framed but none shows, so the whole view is taken.
    /// </summary>
    public static PhotoOptions? Options(GameLoop loop, out bool nobodyToFrame)
    {
        nobodyToFrame = false;
        var (w, h) = PhotoChoice.Size.Value switch
        {
            "1920x1080" => (1920, 1080),
            "3840x2160" => (3840, 2160),
            _ => (0, 0),
        };
        var transparent = PhotoChoice.Background.Value == "transparent";
        RectF? crop = null;
        if (PhotoChoice.Framing.Value == "dolls")
        {
            crop = Frame(loop);
            nobodyToFrame = crop == null;
        }
        if (w == 0 && !transparent && crop == null) return null;
        return new PhotoOptions { Width = w, Height = h, Transparent = transparent, Crop = crop, Build = transparent ? Build : null };
    }
}
