using System.Globalization;
using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>One text size (its object's name is the size in per cent); choosing it redraws every label at that size.</summary>
public sealed class TextSizeChoice : SettingChoice
{
    int size;

    protected override bool IsChosen => AccessSettings.TextSize == size;

    protected override void Choose() => AccessSettings.TextSize = size;

    protected override void Awake()
    {
        size = int.Parse(SceneObject.Name, CultureInfo.InvariantCulture);
        base.Awake();
    }
}
