using System.Reflection;
using PaperDoll.Engine.Core;

namespace PaperDoll.Dressing;

/// <summary>
/// A doll's layer objects by their stacking key. A layer of the layer set is its like-named field; one the
/// set has no field for (the bib, the shadow) is the doll's child of that name.
/// </summary>
public static class DollLayerSet
{
    static readonly Dictionary<string, FieldInfo> Fields =
        typeof(Player).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(SceneObject))
            .ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>The layer set has a field for this layer.</summary>
    public static bool IsField(string key) => Fields.ContainsKey(key);

    public static SceneObject Of(Player doll, string key) =>
        Find(doll, key) ?? throw new ArgumentException($"the doll has no layer \"{key}\"", nameof(key));

    /// <summary>The layer, or null for a doll built without it.</summary>
    public static SceneObject? Find(Player doll, string key) =>
        Fields.TryGetValue(key, out var field) ? (SceneObject?)field.GetValue(doll) : doll.Transform.Find(key)?.SceneObject;

    /// <summary>Hands a newly built layer object to the layer set, where it has a field for it.</summary>
    public static void Bind(Player doll, string key, SceneObject layer)
    {
        if (Fields.TryGetValue(key, out var field)) field.SetValue(doll, layer);
    }
}
