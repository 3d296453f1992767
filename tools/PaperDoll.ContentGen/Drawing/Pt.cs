namespace PaperDoll.ContentGen.Drawing;

/// <summary>A control point of a smooth outline; sharp points become corners instead of curves.</summary>
public readonly record struct Pt(float X, float Y, bool Sharp = false)
{
    public static implicit operator Pt((float X, float Y) p) => new(p.X, p.Y);
    public static implicit operator Pt((float X, float Y, bool Sharp) p) => new(p.X, p.Y, p.Sharp);
    public Pt Mirror => new(640 - X, Y, Sharp);
    public Pt Corner => this with { Sharp = true };
}
