namespace PaperDoll.Engine.Rendering;

/// <summary>
/// Makes a small picture of a big one (an album's thumbnails, a photo shown on the screen): each new pixel
/// is the average of the pixels it covers, weighted by their alpha so transparent ones lend no colour.
/// </summary>
public static class PictureShrink
{
    /// <summary>
    /// The straight-alpha RGBA <paramref name="rgba"/> of <paramref name="width"/> x <paramref name="height"/>
    /// fitted inside <paramref name="maxWidth"/> x <paramref name="maxHeight"/>, keeping its shape; a picture
    /// that fits already comes back as it is.
    /// </summary>
    public static byte[] Fit(byte[] rgba, int width, int height, int maxWidth, int maxHeight, out int fitWidth, out int fitHeight)
    {
        var scale = Math.Min(1, Math.Min(maxWidth / (double)width, maxHeight / (double)height));
        fitWidth = Math.Max(1, (int)Math.Round(width * scale));
        fitHeight = Math.Max(1, (int)Math.Round(height * scale));
        if (fitWidth == width && fitHeight == height) return rgba;
        var output = new byte[fitWidth * fitHeight * 4];
        for (int ty = 0; ty < fitHeight; ty++)
        {
            int y0 = (int)((long)ty * height / fitHeight), y1 = Math.Max(y0 + 1, (int)((long)(ty + 1) * height / fitHeight));
            for (int tx = 0; tx < fitWidth; tx++)
            {
                int x0 = (int)((long)tx * width / fitWidth), x1 = Math.Max(x0 + 1, (int)((long)(tx + 1) * width / fitWidth));
                long r = 0, g = 0, b = 0, a = 0;
                for (int y = y0; y < y1; y++)
                {
                    int row = (y * width + x0) * 4;
                    for (int x = x0; x < x1; x++, row += 4)
                    {
                        int alpha = rgba[row + 3];
                        r += rgba[row] * alpha;
                        g += rgba[row + 1] * alpha;
                        b += rgba[row + 2] * alpha;
                        a += alpha;
                    }
                }
                int o = (ty * fitWidth + tx) * 4, count = (y1 - y0) * (x1 - x0);
                if (a > 0)
                {
                    output[o] = (byte)(r / a);
                    output[o + 1] = (byte)(g / a);
                    output[o + 2] = (byte)(b / a);
                }
                output[o + 3] = (byte)(a / count);
            }
        }
        return output;
    }
}
