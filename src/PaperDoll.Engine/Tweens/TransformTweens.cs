using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Tweens;

/// <summary>The moves the game's panels and windows make: along x (world or local), scale, and a rectangle's anchored position.</summary>
public static class TransformTweens
{
    // World and local x moves share one key: whichever move was started last decides where the object ends.
    const string PositionX = "position.x";

    public static Tween TweenMoveX(this Transform t, float x, float duration) =>
        Tween.To(t, PositionX, () => t.Position.X, v =>
        {
            var p = t.Position;
            p.X = v;
            t.Position = p;
        }, x, duration);

    public static Tween TweenLocalMoveX(this Transform t, float x, float duration) =>
        Tween.To(t, PositionX, () => t.LocalPosition.X, v =>
        {
            var p = t.LocalPosition;
            p.X = v;
            t.LocalPosition = p;
        }, x, duration);

    public static Tween TweenScale(this Transform t, Vector3 scale, float duration) =>
        Tween.To(t, "scale", () => t.LocalScale, v => t.LocalScale = v, scale, duration);

    public static Tween TweenScale(this Transform t, float scale, float duration) => t.TweenScale(new Vector3(scale), duration);

    public static Tween TweenAnchorPos(this RectTransform t, Vector2 position, float duration) =>
        Tween.To(t, "anchoredPosition", () => t.AnchoredPosition, v => t.AnchoredPosition = v, position, duration);
}
