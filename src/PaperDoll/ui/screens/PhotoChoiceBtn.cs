using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.UI.Screens;

/// <summary>A button of photo mode's choices: it shows the value chosen, and a tap takes the next one.</summary>
public class PhotoChoiceBtn : ButtonHandler
{
    /// <summary>The settings key of the choice (<see cref="PhotoChoice.Key"/>).</summary>
    public string choice = "";

    public LocalizationText label = null!;

    protected override void Start()
    {
        base.Start();
        Show();
    }

    protected override void Clicked()
    {
        PhotoChoice.ByKey(choice)?.Step();
        Show();
    }

    void Show()
    {
        if (PhotoChoice.ByKey(choice) is { } c) label.keyString = c.Text;
    }
}
