using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>The clear-confirm page's cancel button.</summary>
public class HideClearPlane : Component
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(HidePlane);

    public void HidePlane()
    {
        PageSwitch.Hide(GameManager.Instance.clearplane ?? SceneObject.Find("清空确认页"));
        PageSwitch.Drag(true);
    }
}
