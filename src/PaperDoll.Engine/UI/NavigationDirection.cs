namespace PaperDoll.Engine.UI;

/// <summary>Where an arrow key or a gamepad direction moves the focus.</summary>
public enum NavigationDirection { Up, Down, Left, Right }
