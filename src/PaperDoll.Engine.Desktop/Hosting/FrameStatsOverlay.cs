using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Desktop.Text;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>The F3 overlay, drawn in window pixels over the letterboxed picture, in the window's top-left corner.</summary>
public sealed class FrameStatsOverlay : IDisposable
{
    const float FontSize = 18f;
    const double RefreshSeconds = 0.25;

    readonly GraphicsDevice device;
    readonly DesktopTextMeasurer text;
    // made when the overlay first shows: a texture upload waits for the GPU, which the first frame should not
    SpriteBatch? batch;
    Texture2D? white;
    string line = "";
    double refreshedAt = double.NegativeInfinity;

    public FrameStatsOverlay(GraphicsDevice device, DesktopTextMeasurer text)
    {
        this.device = device;
        this.text = text;
    }

    public bool Visible { get; set; }

    /// <summary>Where the overlay draws in the window; empty while it shows nothing.</summary>
    public Xna.Rectangle Area { get; private set; }

    /// <summary>Rebuilds the line a few times a second; true when it changed, so the window must show it.</summary>
    public bool Refresh(FrameStats stats, double now)
    {
        // a string per frame would show up in the numbers
        if (!Visible || now - refreshedAt < RefreshSeconds) return false;
        refreshedAt = now;
        var fresh = string.Create(CultureInfo.InvariantCulture,
            $"frame {stats.AverageMilliseconds:0.00} ms (worst {stats.WorstMilliseconds:0.00})   drawn {stats.DrawnPerSecond}/s   skipped {stats.SkippedPerSecond}/s   draw calls {stats.DrawCalls}   pixels {stats.PixelsDrawn / 1e6:0.00} M   textures {stats.TextureBytes / 1048576.0:0.0} MB");
        if (fresh == line) return false;
        line = fresh;
        var font = text.FontFor(FontSize, out _);
        Area = font == null ? default : new Xna.Rectangle(4, 4, (int)font.MeasureString(line).X + 16, font.LineHeight + 8);
        return true;
    }

    /// <summary>Draws into the bound target; returns where it drew (empty when hidden).</summary>
    public Xna.Rectangle Draw()
    {
        if (!Visible || line.Length == 0) return default;
        var font = text.FontFor(FontSize, out _);
        if (font == null) return default;
        batch ??= new SpriteBatch(device);
        if (white == null)
        {
            white = new Texture2D(device, 1, 1);
            white.SetData([Xna.Color.White]);
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        batch.Draw(white, Area, new Xna.Color(0, 0, 0, 170));
        font.DrawText(batch, line, new Xna.Vector2(12, 8), Xna.Color.White);
        batch.End();
        return Area;
    }

    public void Dispose()
    {
        batch?.Dispose();
        white?.Dispose();
    }
}
