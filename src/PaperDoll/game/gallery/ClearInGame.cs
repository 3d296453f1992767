using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

/// <summary>The dressing room's clear button: a blank doll, which the next save stores as a new one.</summary>
public class ClearInGame : Component
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => GameManager.Instance.ResetPlayer());
}
