using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Assets;

/// <summary>A registered builder for an object tree (a window, a button, a doll); each instance is built afresh.</summary>
public sealed class Template
{
    readonly Func<SceneObject> build;

    internal Template(string path, Func<SceneObject> build)
    {
        Path = path;
        this.build = build;
    }

    public string Path { get; }

    /// <summary>The last part of the path, as a name for the template.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a new object tree in the current scene, under <paramref name="parent"/> (keeping its local layout) or at the root.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var obj = build() ?? throw new InvalidOperationException($"Template {Path} built nothing.");
        if (parent != null) obj.Transform.SetParent(parent, worldPositionStays: false);
        return obj;
    }

    public override string ToString() => Path;
}
