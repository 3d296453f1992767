using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The photo panel's close button.</summary>
public class ClosePhotoBtn : Component
{
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(ClosePhoto);

    public void ClosePhoto() => PhotoMode.instance?.Leave();
}
