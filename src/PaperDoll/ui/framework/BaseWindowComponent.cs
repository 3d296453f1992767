using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

/// <summary>A window's own canvas, which carries its depth, and the hit-tester that lets it take touches.</summary>
public abstract class BaseWindowComponent : Component
{
    protected Canvas? m_PanelCanvas;
    protected GraphicRaycaster? m_PanelRaycaster;

    public Canvas? PanelCanvas => m_PanelCanvas;

    /// <summary>
    /// Looks up the window's canvas; without one the window still works but gets no depth control.
    /// A canvas without a hit-tester gets one, so the window takes touches.
    /// </summary>
    internal void CheckWindowComponents()
    {
        m_PanelCanvas = GetComponent<Canvas>();
        if (m_PanelCanvas == null)
        {
            Log.Warning(string.Format(
                "can not find Canvas on window, window = {0}. you should add Canvas component on window's prefab and enable overrideSorting!",
                GetType().Name));
            return;
        }
        m_PanelRaycaster = GetComponent<GraphicRaycaster>();
        if (m_PanelRaycaster == null)
        {
            m_PanelRaycaster = AddComponent<GraphicRaycaster>();
            m_PanelRaycaster.IgnoreReversedGraphics = true;
            m_PanelRaycaster.BlockingObjects = BlockingObjects.None;
        }
    }
}
