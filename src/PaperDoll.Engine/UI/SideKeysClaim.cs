using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// While the object it sits on is shown, the Left and Right keys are that page's own (a photo viewer steps
/// through its photos with them): the keyboard's focus leaves them alone and moves with Tab, Up and Down.
/// A gamepad's directions still move the focus.
/// </summary>
public sealed class SideKeysClaim : Component
{
    /// <summary>Whether some shown page claims the Left and Right keys now.</summary>
    internal static bool AnyShown(UiSystem ui)
    {
        var claims = ui.SideKeyClaims;
        for (int i = claims.Count - 1; i >= 0; i--)
        {
            var c = claims[i];
            if (c.IsDestroyed)
            {
                claims.RemoveAt(i);
                continue;
            }
            if (c.IsActiveAndEnabled && Shown(c.Transform)) return true;
        }
        return false;
    }

    static bool Shown(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.LocalScale.X == 0 || p.LocalScale.Y == 0) return false;
        return true;
    }

    protected internal override void Awake() => UiSystem.For(Scene.Loop).SideKeyClaims.Add(this);

    protected internal override void OnDestroy() => UiSystem.For(Scene.Loop).SideKeyClaims.Remove(this);
}
