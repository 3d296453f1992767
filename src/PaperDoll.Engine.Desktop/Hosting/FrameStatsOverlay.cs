using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop;

/// <summary>The F3 overlay, drawn in window pixels over the letterboxed picture.</summary>
public sealed class FrameStatsOverlay
{
    const float FontSize = 18f;
    const double RefreshSeconds = 0.25;

    readonly SpriteBatch batch;
    readonly DesktopTextMeasurer text;
    readonly Texture2D white;
    string line = "";
    double sinceRefresh = RefreshSeconds;

    public FrameStatsOverlay(GraphicsDevice device, DesktopTextMeasurer text)
    {
        this.text = text;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Xna.Color.White]);
    }

    public bool Visible { get; set; }

    public void Draw(FrameStats stats, double elapsedSeconds)
    {
        if (!Visible) return;
        sinceRefresh += elapsedSeconds;
        if (sinceRefresh >= RefreshSeconds)
        {
            // rebuilt a few times a second only: a string per frame would show up in the numbers
            sinceRefresh = 0;
            line = string.Create(CultureInfo.InvariantCulture,
                $"frame {stats.AverageMilliseconds:0.00} ms (worst {stats.WorstMilliseconds:0.00})   draw calls {stats.DrawCalls}   textures {stats.TextureBytes / 1048576.0:0.0} MB");
        }
        var font = text.FontFor(FontSize, out _);
        if (font == null) return;
        var size = font.MeasureString(line);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        batch.Draw(white, new Xna.Rectangle(4, 4, (int)size.X + 16, font.LineHeight + 8), new Xna.Color(0, 0, 0, 170));
        font.DrawText(batch, line, new Xna.Vector2(12, 8), Xna.Color.White);
        batch.End();
    }
}
