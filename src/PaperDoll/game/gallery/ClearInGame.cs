using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>The dressing room's clear button: a blank doll, which the next save stores as a new one.</summary>
public class ClearInGame : Component
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => GameManager.Instance.ResetPlayer());
}
