using System.Collections.Concurrent;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Collects interface sprites from the drawers, which may run in parallel.</summary>
public sealed class UiSpriteList
{
    readonly ConcurrentBag<UiSprite> sprites = [];

    public const string Folder = "UI";

    public void Add(string folder, string name, string purpose, int w, int h, Action<SKCanvas> draw) =>
        sprites.Add(new UiSprite(folder, name, purpose, UiKit.Bitmap(w, h, draw)));

    /// <summary>Adds a sprite to the common interface folder.</summary>
    public void Add(string name, string purpose, int w, int h, Action<SKCanvas> draw) => Add(Folder, name, purpose, w, h, draw);

    public IReadOnlyList<UiSprite> Sorted() =>
        sprites.OrderBy(s => s.Folder, StringComparer.Ordinal).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
}
