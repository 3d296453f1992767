using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Framework;

/// <summary>One window layer: its root object (made on first use) and its base depth.</summary>
public class WindowRootInfo
{
    public Transform? root;
    public int startDepth;
}
