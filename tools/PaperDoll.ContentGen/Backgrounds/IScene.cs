using SkiaSharp;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>One background scene, drawn on a 1920 x 1080 canvas with its centre kept calm for the doll.</summary>
public interface IScene
{
    string Title { get; }
    void Draw(SKCanvas c);
}
