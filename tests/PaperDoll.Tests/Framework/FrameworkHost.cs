using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

/// <summary>
/// A headless game over a small resource folder of its own: the tap sound in "Sounds/", a sound
/// below it loaded only on demand, and a bytes file. The UI root and the test windows are templates.
/// </summary>
sealed class FrameworkHost : IDisposable
{
    public FrameworkHost()
    {
        Root = Path.Combine(Path.GetTempPath(), "paperdoll-framework-" + Guid.NewGuid().ToString("N"));
        WriteWav(Path.Combine(Root, "Sounds", "ButtonTap.wav"));
        WriteWav(Path.Combine(Root, "Sounds", "sub", "Chime.wav"));
        Directory.CreateDirectory(Path.Combine(Root, "Tests"));
        File.WriteAllBytes(Path.Combine(Root, "Tests", "blob.bytes"), [1, 2, 3]);
        // settings of its own: a volume another test kept must not change what these tests hear
        AppPlatform.ConfigFolder = Path.Combine(Root, "config");
        GameSettings.Reset();
        UiRootTemplate.Register();
        TestWindowTemplates.RegisterAll();
        Host = new HeadlessHost(Root);
    }

    public string Root { get; }
    public HeadlessHost Host { get; }
    public GameLoop Loop => Host.Loop;
    public MemoryLogSink Log => Host.Log;

    /// <summary>The window manager, initialised as the game's start-up does.</summary>
    public UIManager UI
    {
        get
        {
            Loop.MakeCurrent();
            var ui = SceneSingleton<UIManager>.Instance;
            ui.Init();
            return ui;
        }
    }

    public int TapsPlayed => Host.Audio.CountOf("ButtonTap");

    public int CountObjects(string name) => CountObjects(Loop.Scene.Roots, name);

    static int CountObjects(IEnumerable<SceneObject> objects, string name)
    {
        int n = 0;
        foreach (var o in objects)
        {
            if (o.Name == name && !o.IsDestroyed) n++;
            n += CountObjects(o.Transform.Children.Select(c => c.SceneObject), name);
        }
        return n;
    }

    /// <summary>A short silent 16-bit mono PCM file.</summary>
    static void WriteWav(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        const int samples = 64, rate = 22050;
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2); w.Write(new byte[samples * 2]);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
