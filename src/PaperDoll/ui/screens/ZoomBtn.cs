using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>A zoom button of the dressing room (in, or with <see cref="Out"/> set, out); dimmed at its end of the range.</summary>
public class ZoomBtn : ButtonHandler
{
    public bool Out;

    protected override void Clicked() => StageZoom.instance?.ZoomBy(Out ? 1 / StageZoom.Step : StageZoom.Step);

    protected override void Update()
    {
        var zoom = StageZoom.instance;
        var button = GetComponent<Button>();
        if (zoom == null || button == null) return;
        button.Interactable = Out ? zoom.Zoom > StageZoom.Min : zoom.Zoom < StageZoom.Max;
    }
}
