using System.Buffers.Binary;
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Rendering;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Photo mode's choices in the real window: every photo drawn afresh at its size, over the room or
/// transparent, whole or cut to the dolls, each on the next number. A transparent photo of the dolls at
/// 3840 x 2160 is a PNG with an alpha channel (colour type 6), see-through round the doll and solid on her.
/// With PAPERDOLL_SHOTS set it is written there, and photo mode with its album and choices.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PhotoExportWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Each_choice_is_drawn_at_its_size_and_a_transparent_4K_photo_of_the_dolls_has_its_alpha()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-export-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, data); }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string data)
    {
        StartupWalkTests.PlayToMainPage(walk, data);
        walk.Tap("拍照", thenFrames: 5);
        var box = window.Run(h => h.Letterbox);

        Assert.Equal((box.Width, box.Height, 2), Shoot(data, 1));
        walk.Frames(400);
        walk.Photo(Path.Combine(shots, "screenshot-photo-mode.png"));

        Choose(PhotoChoice.Size, "1920x1080");
        Assert.Equal((1920, 1080, 2), Shoot(data, 2));

        Choose(PhotoChoice.Size, "3840x2160");
        Assert.Equal((3840, 2160, 2), Shoot(data, 3));

        Choose(PhotoChoice.Background, "transparent");
        Choose(PhotoChoice.Framing, "dolls");
        var (w, h, colourType) = Shoot(data, 4);
        Assert.Equal(6, colourType);
        // the doll is taller than wide; cut to her with a margin, at twice the design size
        var doll = window.Run(_ => DollPicture.Frame(PaperDoll.Engine.Core.GameLoop.Current))!.Value;
        Assert.InRange(w, doll.Width * 2 - 4, doll.Width * 2 + 4);
        Assert.InRange(h, doll.Height * 2 - 4, doll.Height * 2 + 4);
        Assert.True(h > w, $"{w} x {h} is not the doll's shape");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(Path.Combine(data, "4.png")), out _, out _);
        Assert.Equal(0, rgba[3]);
        Assert.Equal(0, rgba[(w * h - 1) * 4 + 3]);
        var middle = (h / 2 * w + w / 2) * 4;
        Assert.Equal(255, rgba[middle + 3]);
        File.Copy(Path.Combine(data, "4.png"), Path.Combine(shots, "photo-transparent-dolls-4k.png"), overwrite: true);

        // the choices were kept for the next start
        var settings = GameSettings.Load(Path.Combine(data, "config", "settings.json"));
        Assert.Equal(("3840x2160", "transparent", "dolls"), (settings.GetString("photoSize"), settings.GetString("photoBackground"), settings.GetString("photoFraming")));
        foreach (var c in PhotoChoice.All) Choose(c, c.Values[0].Value);
        walk.Tap("PhotoClose", thenFrames: 3);
    }

    /// <summary>Taps the choice's button until it shows <paramref name="value"/>.</summary>
    void Choose(PhotoChoice choice, string value)
    {
        for (var k = 0; k < choice.Values.Length && window.Run(_ => choice.Value) != value; k++) walk.Tap(choice.Key, thenFrames: 2);
        Assert.Equal(value, window.Run(_ => choice.Value));
    }

    /// <summary>The shutter; returns the photo's width, height and PNG colour type once its file is there.</summary>
    (int W, int H, int ColourType) Shoot(string data, int number)
    {
        walk.Tap("Shutter", thenFrames: 2);
        var path = Path.Combine(data, $"{number}.png");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"no {number}.png");
            walk.Frames(1);
            Thread.Sleep(20);
        }
        walk.Frames(25);
        var head = new byte[26];
        using (var f = File.OpenRead(path)) f.ReadExactly(head);
        return (BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)), head[25]);
    }
}
