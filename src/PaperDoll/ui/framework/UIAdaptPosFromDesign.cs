using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Framework;

/// <summary>
/// Keeps a UI element where the 1920 x 1080 layout put it on screens of other proportions. The design
/// position is taken once, when the component wakes, so adapting again gives the same place.
/// </summary>
public class UIAdaptPosFromDesign : Component
{
    public bool adaptX = true;
    public bool adaptY = true;
    public System.Numerics.Vector2 m_DesignPos;

    bool designRecorded;

    protected override void Awake()
    {
        RecordDesignPos();
        if (Enabled) AdaptPos();
    }

    void RecordDesignPos()
    {
        if (designRecorded) return;
        var p = Transform.LocalPosition;
        m_DesignPos = new System.Numerics.Vector2(p.X, p.Y);
        designRecorded = true;
    }

    public void AdaptPos()
    {
        RecordDesignPos();
        var p = Transform.LocalPosition;
        float x = adaptX ? ScreenAdaptUtil.LengthFromWidth(m_DesignPos.X) : p.X;
        float y = adaptY ? ScreenAdaptUtil.LengthFromHeight(m_DesignPos.Y) : p.Y;
        Transform.LocalPosition = new System.Numerics.Vector3(x, y, p.Z);
    }
}
