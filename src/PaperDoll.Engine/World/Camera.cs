using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.World;

/// <summary>
/// An orthographic camera looking along +z from its object's position. Screen points are design-screen
/// pixels with the origin at the bottom-left (as input gives them); the view is <see cref="OrthographicSize"/>
/// world units from its centre to the top edge of its <see cref="Viewport"/>, so the default shows 100
/// design pixels per unit over the whole screen.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>
    /// The part of the design screen the view fills (origin bottom-left): the whole screen unless the game
    /// keeps a strip of it for something else. What the camera shows outside it is not clipped.
    /// </summary>
    public RectF Viewport { get; set; } = new(0, 0, Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>The main camera of the current loop (tagged "MainCamera", else the first enabled one), or null.</summary>
    public static Camera? Main => GameLoop.Current.World.MainCamera;

    /// <summary>Design pixels per world unit.</summary>
    public float PixelsPerUnit => Viewport.Height / 2f / OrthographicSize;

    /// <summary>Width over height of what the camera shows.</summary>
    public float Aspect => Viewport.Width / Viewport.Height;

    /// <summary>
    /// The point drawn at the design screen's centre: the camera's position, moved against the viewport's
    /// offset from that centre, so a view drawn in part of the screen maps like one drawn over all of it.
    /// </summary>
    internal Vector3 Eye
    {
        get
        {
            var ppu = PixelsPerUnit;
            var c = Viewport.Center - new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeight / 2f);
            return Transform.Position - new Vector3(c.X / ppu, c.Y / ppu, 0);
        }
    }

    /// <summary>x, y: the screen point; z: the point's distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = Eye;
        float ppu = PixelsPerUnit;
        return new Vector3(Screen.DesignWidth / 2f + (world.X - c.X) * ppu, Screen.DesignHeight / 2f + (world.Y - c.Y) * ppu, world.Z - c.Z);
    }

    /// <summary>The world point under a screen point, <paramref name="screen"/>.Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = Eye;
        float ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - Screen.DesignWidth / 2f) / ppu, c.Y + (screen.Y - Screen.DesignHeight / 2f) / ppu, Transform.Position.Z + screen.Z);
    }

    /// <summary>The ray from the camera plane through a screen point, straight into the scene.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, 0));
        return new Ray(origin, Vector3.UnitZ);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>World x, y to design-screen pixels with the origin at the top-left, as draw commands use.</summary>
    internal Vector2 WorldToDesign(Vector3 world, Vector3 cameraPosition, float ppu) =>
        new(Screen.DesignWidth / 2f + (world.X - cameraPosition.X) * ppu, Screen.DesignHeight / 2f - (world.Y - cameraPosition.Y) * ppu);

    protected internal override void OnEnable() => Scene.Loop.World.Cameras.Add(this);

    protected internal override void OnDisable() => Scene.Loop.World.Cameras.Remove(this);
}
