/*
 * Holds two separate keyed stores, one for values and one for actions, beside a free name and data
 * object. Each store is created by its first accepted write, so an unused bag allocates neither,
 * and the readers treat a missing store like a missing key. Enumeration covers the values only,
 * not the actions, name or data.
 */
using System.Collections;

namespace PaperDoll.UI.Framework;

/// <summary>
/// An optional bag of values handed to a window's show and hide hooks. Empty or missing keys read as
/// nothing; writes with an empty key are ignored.
/// </summary>
public class UIWindowContextData : IEnumerable<KeyValuePair<string, object?>>
{
    public string? name;
    public object? data;
    Dictionary<string, object?>? values;
    Dictionary<string, Action>? actions;

    public UIWindowContextData() { }

    public UIWindowContextData(string? name, object? data, IDictionary<string, object?>? map = null)
    {
        this.name = name;
        this.data = data;
        if (map != null)
            foreach (var (key, value) in map) this[key] = value;
    }

    public object? this[string key]
    {
        // Null can mean a missing key or a stored null; ContainsKey tells the two apart.
        get => !string.IsNullOrEmpty(key) && values != null && values.TryGetValue(key, out var v) ? v : null;
        set
        {
            if (string.IsNullOrEmpty(key)) return;
            (values ??= new())[key] = value;
        }
    }

    /// <summary>
    /// Unlike Dictionary.Add, a duplicate key overwrites the earlier value instead of throwing.
    /// </summary>
    public void Add(string key, object? value) => this[key] = value;

    public bool Remove(string key) => !string.IsNullOrEmpty(key) && values != null && values.Remove(key);

    public bool ContainsKey(string key) => !string.IsNullOrEmpty(key) && values != null && values.ContainsKey(key);

    public void AddAction(string key, Action action)
    {
        if (string.IsNullOrEmpty(key)) return;
        (actions ??= new())[key] = action;
    }

    public bool RemoveAction(string key) => !string.IsNullOrEmpty(key) && actions != null && actions.Remove(key);

    public bool ContainsActionKey(string key) => !string.IsNullOrEmpty(key) && actions != null && actions.ContainsKey(key);

    public Action? GetAction(string key) =>
        !string.IsNullOrEmpty(key) && actions != null && actions.TryGetValue(key, out var a) ? a : null;

    /// <summary>
    /// An empty array stands in while nothing has been stored, so foreach works on a fresh bag.
    /// </summary>
    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() =>
        (values ?? (IEnumerable<KeyValuePair<string, object?>>)Array.Empty<KeyValuePair<string, object?>>()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
