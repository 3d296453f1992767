using System.Text;

namespace PaperDoll.Engine.Assets;

/// <summary>A resource of raw bytes (a ".bytes" file), such as the text table.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    public override string ToString() => Name;
}
