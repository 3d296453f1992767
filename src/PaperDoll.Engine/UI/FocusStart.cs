using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Marks where the keyboard's focus starts when a page appears: on this control, or on the first
/// control under this object. Without one, a page's first control in hierarchy order takes it.
/// </summary>
public sealed class FocusStart : Component
{
}
