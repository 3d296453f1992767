using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Framework;

/// <summary>
/// Keeps a panel laid out for the whole screen's height clear of the strip kept along the bottom: it is
/// drawn a little smaller, its top edge where it was and its bottom edge as far above the strip as it was
/// above the screen's edge. The panel's centre is its pivot's height, as the templates build them.
/// </summary>
public sealed class SafeAreaFit : Component
{
    /// <summary>The panel's height as laid out for the design screen.</summary>
    public float DesignHeight = 1040;

    float applied = -1, designY, designScale = 1;

    protected override void Awake()
    {
        designY = Transform.LocalPosition.Y;
        designScale = Transform.LocalScale.Y;
    }

    protected override void LateUpdate()
    {
        var strip = SafeArea.Bottom;
        if (strip == applied) return;
        applied = strip;
        var s = designScale * (DesignHeight - strip) / DesignHeight;
        Transform.LocalScale = new Vector3(s, s, Transform.LocalScale.Z);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, designY + strip / 2, p.Z);
    }
}
