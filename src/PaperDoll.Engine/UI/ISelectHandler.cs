namespace PaperDoll.Engine.UI;

/// <summary>Takes keyboard focus when pressed (text fields); focus moves away at the next press elsewhere.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
