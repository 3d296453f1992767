using PaperDoll.Engine;

/// <summary>A background button; choosing the background on a tap comes with the background rules. Inert until that behaviour lands: the component marks the button for it.</summary>
public class BgBtn : Component
{
}
