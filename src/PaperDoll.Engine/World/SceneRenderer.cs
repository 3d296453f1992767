using System.Numerics;
using System.Runtime.CompilerServices;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.World;

/// <summary>
/// Builds a frame's draw list: the world's sprites and particles through the main camera, sorted by
/// sorting group, sorting order and hierarchy order, then every registered <see cref="IDrawPass"/> (UI).
/// Buffers are kept per loop and reused, so a steady frame allocates nothing.
/// </summary>
public static class SceneRenderer
{
    static readonly ConditionalWeakTable<GameLoop, WorldDrawBuffer> Buffers = new();
    static readonly Sprite ParticleSquare = Sprite.FromTexture("particle", Texture.White);

    public static void Register(GameLoop loop, IDrawPass pass) => loop.AddDrawPass(pass);

    public static bool Unregister(GameLoop loop, IDrawPass pass) => loop.RemoveDrawPass(pass);

    /// <summary>Clears <paramref name="list"/> and fills it with the whole frame in painter's order.</summary>
    public static void Build(GameLoop loop, DrawList list)
    {
        list.Clear();
        var camera = loop.World.MainCamera;
        if (camera != null) BuildWorld(loop, camera, list);
        var passes = loop.DrawPasses;
        for (int i = 0; i < passes.Count; i++)
        {
            try { passes[i].Build(loop, list); }
            catch (Exception e) { Log.Error($"Draw pass {passes[i].GetType().Name} failed: {e}"); }
        }
    }

    /// <summary>
    /// Clears <paramref name="list"/> and fills it with the world's sprites that <paramref name="keep"/> picks,
    /// through the main camera in painter's order, and nothing else: no particles, no interface (a photo of
    /// the dolls alone).
    /// </summary>
    public static void BuildWorld(GameLoop loop, DrawList list, Func<SpriteRenderer, bool> keep)
    {
        list.Clear();
        if (loop.World.MainCamera is { } camera) BuildWorld(loop, camera, list, keep);
    }

    static void BuildWorld(GameLoop loop, Camera camera, DrawList list, Func<SpriteRenderer, bool>? keep = null)
    {
        var buffer = Buffers.GetValue(loop, static _ => new WorldDrawBuffer());
        buffer.RefreshWalkOrder(loop.Scene);
        buffer.Collect(loop.World);
        var cameraPosition = camera.Eye;
        float ppu = camera.PixelsPerUnit;
        var items = buffer.Sorted;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Renderer is { } r)
            {
                if (keep != null && !keep(r)) continue;
                var m = r.Transform.LocalToWorld;
                SpriteQuad.Emit(list, m, r.Sprite!, r.Color, r.FlipX, r.FlipY, cameraPosition, ppu);
            }
            else if (keep == null) EmitParticles(list, items[i].Particles!, cameraPosition, ppu);
        }
    }

    internal static void EmitParticles(DrawList list, ParticleBurst burst, Vector3 cameraPosition, float ppu)
    {
        var sprite = burst.Sprite is { IsBlank: false } s ? s : ParticleSquare;
        float side = MathF.Max(sprite.Size.X, sprite.Size.Y) / Sprite.PixelsPerUnit;
        if (side <= 0) return;
        float scale = burst.Size / side;
        foreach (ref readonly var p in burst.Alive)
        {
            var color = burst.ColorAt(p.Age);
            if (color.A <= 0) continue;
            var m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(p.Position.X, p.Position.Y, burst.Z);
            SpriteQuad.Emit(list, m, sprite, color, false, false, cameraPosition, ppu);
        }
    }
}
