using PaperDoll.Engine.Tweens;

namespace PaperDoll.Engine.UI;

/// <summary>Fades of images and texts, on the loop's tweens.</summary>
public static class GraphicTweens
{
    /// <summary>Tweens the graphic's colour alpha to <paramref name="alpha"/>, keeping its colour.</summary>
    public static Tween TweenFade(this Graphic g, float alpha, float duration) =>
        Tween.To(g, "alpha", () => g.Color.A, a => g.Color = g.Color with { A = a }, alpha, duration);
}
