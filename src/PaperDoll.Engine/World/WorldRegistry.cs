namespace PaperDoll.Engine.World;

/// <summary>The world components of one loop that are enabled on active objects, kept as they enable and disable.</summary>
public sealed class WorldRegistry
{
    internal readonly List<SpriteRenderer> Renderers = new();
    internal readonly List<ParticleBurst> Particles = new();
    internal readonly List<BoxCollider> Colliders = new();
    internal readonly List<Camera> Cameras = new();

    public int RendererCount => Renderers.Count;
    public int ColliderCount => Colliders.Count;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (int i = 0; i < Cameras.Count; i++)
                if (Cameras[i].SceneObject.Tag == Camera.MainCameraTag) return Cameras[i];
            return Cameras.Count > 0 ? Cameras[0] : null;
        }
    }
}
