using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>The photo button: opens photo mode, with the menus out of the picture.</summary>
public class ClickPhoto : Component
{
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(ClickPhotoBtn);

    public void ClickPhotoBtn()
    {
        Log.Info("A");
        PhotoMode.instance?.Enter();
    }
}
