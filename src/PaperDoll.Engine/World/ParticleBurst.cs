using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.World;

/// <summary>
/// A one-off burst of particles from the object's world position (a tap effect, a sparkle): all
/// particles leave at once on <see cref="Play"/>, fly outwards, fall with gravity and fade from the
/// start to the end colour over their life. Drawn as world sprites at the burst's sorting order;
/// a burst under a UI canvas draws on top of that canvas's batch instead, with its position in the
/// canvas's design pixels and its speed, size and gravity at 100 design pixels per unit, so the same
/// settings look alike on the stage and on the interface.
/// </summary>
public sealed class ParticleBurst : Component
{
    static int seeds;

    Particle[] particles = [];
    int alive;
    Random random = new(Interlocked.Increment(ref seeds));

    public int Count { get; set; } = 12;
    public float Lifetime { get; set; } = 0.6f;

    /// <summary>Starting speed in world units per second; each particle gets between half and all of it.</summary>
    public float Speed { get; set; } = 3f;

    /// <summary>Side of a particle in world units.</summary>
    public float Size { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The picture of each particle; a plain square when null.</summary>
    public Sprite? Sprite { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>
    /// Draws after every canvas, over the whole interface, wherever the burst sits: tap feedback must
    /// show on top of the button or panel that was tapped. Its position keeps the meaning it has there
    /// (canvas pixels under a canvas, world units on the stage).
    /// </summary>
    public bool OverInterface { get; set; }

    /// <summary>Destroys the object once the last particle has died.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Makes the burst repeatable in tests and replays.</summary>
    public int Seed { set => random = new Random(value); }

    public bool IsPlaying => alive > 0;
    public int AliveCount => alive;

    public void Play()
    {
        // sparkles are motion: a player who asked for less of it sees none
        if (Scene.Loop.ReducedMotion)
        {
            if (DestroyWhenDone) SceneObject.Destroy();
            return;
        }
        int n = Math.Max(0, Count);
        if (particles.Length < n) particles = new Particle[n];
        var origin = Transform.Position;
        Canvas = SortingCanvasOf(Transform);
        if (Canvas != null) origin /= Sprite.PixelsPerUnit;
        for (int i = 0; i < n; i++)
        {
            float angle = (float)(random.NextDouble() * Math.PI * 2);
            float speed = Speed * (0.5f + 0.5f * (float)random.NextDouble());
            particles[i] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Age = 0,
            };
        }
        alive = n;
        Z = origin.Z;
        if (n > 0 && !Scene.Loop.World.Particles.Contains(this) && IsActiveAndEnabled) Scene.Loop.World.Particles.Add(this);
        if (n == 0 && DestroyWhenDone) SceneObject.Destroy();
    }

    internal float Z { get; private set; }

    /// <summary>The UI batch the burst draws in, found when it plays; null for a burst on the stage.</summary>
    internal UI.Canvas? Canvas { get; private set; }

    static UI.Canvas? SortingCanvasOf(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.SceneObject.GetComponent<UI.Canvas>() is { Enabled: true } c && c.IsSortingRoot) return c;
        return null;
    }
    internal ReadOnlySpan<Particle> Alive => particles.AsSpan(0, alive);

    protected internal override void Update()
    {
        if (alive == 0) return;
        float dt = Time.DeltaTime;
        float life = Math.Max(1e-4f, Lifetime);
        int w = 0;
        for (int i = 0; i < alive; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= life) continue;
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            particles[w++] = p;
        }
        alive = w;
        if (alive > 0) return;
        Scene.Loop.World.Particles.Remove(this);
        if (DestroyWhenDone) SceneObject.Destroy();
    }

    internal Color ColorAt(float age) => Color.Lerp(StartColor, EndColor, age / Math.Max(1e-4f, Lifetime));

    protected internal override void OnEnable()
    {
        if (alive > 0) Scene.Loop.World.Particles.Add(this);
    }

    protected internal override void OnDisable() => Scene.Loop.World.Particles.Remove(this);

    internal struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
