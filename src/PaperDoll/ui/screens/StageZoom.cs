using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Looks closer at the stage: the stage camera zooms from 1x (the whole stage, as it opens) to 3x around
/// a point of the screen and pans, never so far that anything but the stage shows. A pinch on the stage
/// drives it (<see cref="StagePinch"/>); anything else that zooms (buttons, the wheel, a key) calls the
/// same three operations on <see cref="instance"/>. Dolls keep dragging under the finger at any zoom, as
/// the camera maps the pointer.
/// </summary>
public class StageZoom : Component
{
    public const float MinZoom = 1f;
    public const float MaxZoom = 3f;

    public static StageZoom? instance;

    Camera? stageCamera;
    float wholeSize;
    Vector3 home;

    /// <summary>How much closer the stage looks than at its start: 1 to 3.</summary>
    public float Zoom => stageCamera == null ? 1 : wholeSize / stageCamera.OrthographicSize;

    protected override void Awake()
    {
        instance = this;
        stageCamera = GetComponent<Camera>();
        if (stageCamera == null) return;
        wholeSize = stageCamera.OrthographicSize;
        home = Transform.Position;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Zooms by <paramref name="factor"/> (above 1: closer) keeping the stage point under <paramref name="screenPoint"/> where it is.</summary>
    public void ZoomAround(Vector2 screenPoint, float factor) => SetZoom(Zoom * factor, screenPoint);

    /// <summary>Sets the zoom (kept within 1 to 3), keeping the stage point under <paramref name="screenPoint"/> where it is.</summary>
    public void SetZoom(float zoom, Vector2 screenPoint)
    {
        if (stageCamera == null || !float.IsFinite(zoom)) return;
        var anchor = new Vector3(screenPoint, 0);
        var before = stageCamera.ScreenToWorldPoint(anchor);
        stageCamera.OrthographicSize = wholeSize / Math.Clamp(zoom, MinZoom, MaxZoom);
        var after = stageCamera.ScreenToWorldPoint(anchor);
        Transform.Position += new Vector3(before.X - after.X, before.Y - after.Y, 0);
        KeepOnStage();
    }

    /// <summary>Moves the stage with the pointer by <paramref name="screenDelta"/> design pixels, as far as its edges allow.</summary>
    public void Pan(Vector2 screenDelta)
    {
        if (stageCamera == null) return;
        var units = screenDelta / stageCamera.PixelsPerUnit;
        Transform.Position -= new Vector3(units, 0);
        KeepOnStage();
    }

    /// <summary>Back to the whole stage.</summary>
    public void Reset()
    {
        if (stageCamera == null) return;
        stageCamera.OrthographicSize = wholeSize;
        Transform.Position = home;
    }

    // the view stays inside the stage the camera showed at 1x
    void KeepOnStage()
    {
        var camera = stageCamera!;
        // half the width and height of what the camera shows now, and of the stage it showed at 1x
        var view = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var stage = new Vector2(wholeSize * camera.Aspect, wholeSize);
        var slack = Vector2.Max(Vector2.Zero, stage - view);
        var p = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(p.X, home.X - slack.X, home.X + slack.X), Math.Clamp(p.Y, home.Y - slack.Y, home.Y + slack.Y), p.Z);
    }
}
