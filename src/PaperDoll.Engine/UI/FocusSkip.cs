using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>Keeps the keyboard's focus away from the controls at and under this object (a whole-screen catcher, say).</summary>
public sealed class FocusSkip : Component
{
}
