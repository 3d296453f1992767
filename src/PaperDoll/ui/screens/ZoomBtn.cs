using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>A zoom button of the dressing room (in, or with <see cref="Out"/> set, out); dimmed at its end of the range.</summary>
public class ZoomBtn : ButtonHandler
{
    public bool Out;

    protected override void Clicked() => StageZoomControls.ZoomBy(Out ? 1 / StageZoomControls.Step : StageZoomControls.Step);

    protected override void Update()
    {
        var button = GetComponent<Button>();
        if (button != null) button.Interactable = Out ? StageZoomControls.CanZoomOut : StageZoomControls.CanZoomIn;
    }
}
