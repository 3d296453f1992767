/*
 * Finds by reflection which frame callbacks a component type overrides and caches the answer per
 * type as bit flags, so the reflection cost is not paid for each instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PaperDoll.Engine.Core;

/// <summary>Which per-frame callbacks a component type overrides; looked up once per type.</summary>
[Flags]
internal enum CallbackMask
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
    FixedUpdate = 8,
}

internal static class CallbackMasks
{
    static readonly ConcurrentDictionary<Type, CallbackMask> Cache = new();

    /// <summary>
    /// Threads racing on a new type may both run Compute; that is harmless, since the result
    /// depends on the type alone.
    /// </summary>
    public static CallbackMask For(Type type) => Cache.GetOrAdd(type, Compute);

    static CallbackMask Compute(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, nameof(Component.Start))) mask |= CallbackMask.Start;
        if (Overrides(type, nameof(Component.Update))) mask |= CallbackMask.Update;
        if (Overrides(type, nameof(Component.LateUpdate))) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, nameof(Component.FixedUpdate))) mask |= CallbackMask.FixedUpdate;
        return mask;
    }

    static bool Overrides(Type type, string name)
    {
        // NonPublic is needed because the callbacks are protected internal. An override inherited
        // from an intermediate base class counts too, as its declaring type is not Component.
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
