using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.UI;

/// <summary>Finds and calls event handlers on scene objects; a failing handler is logged, not fatal.</summary>
internal static class EventRouting
{
    static bool Handles<T>(Component c) where T : class =>
        c is T && UiComponents.IsLive(c) && c.SceneObject.ActiveInHierarchy;

    /// <summary>The nearest object at or above <paramref name="obj"/> with a live handler of kind T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject obj) where T : class
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var comps = t.SceneObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (Handles<T>(comps[i])) return t.SceneObject;
        }
        return null;
    }

    /// <summary>Calls every live handler of kind T on <paramref name="obj"/> itself; true if there was one.</summary>
    public static bool Execute<T>(SceneObject obj, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        bool any = false;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!Handles<T>(c)) continue;
            any = true;
            try { call((T)(object)c, data); }
            catch (Exception e) { Log.Error($"{c}: {e}"); }
        }
        return any;
    }

    /// <summary>Executes on the nearest object up the hierarchy that handles T; returns that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject obj, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(obj);
        if (target != null) Execute(target, data, call);
        return target;
    }
}
