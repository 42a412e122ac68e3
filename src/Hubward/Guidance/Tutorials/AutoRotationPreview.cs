namespace Hubward.Guidance;

/// <summary>A hand that circles a ring's centre from one angle to another, upright all the way, and draws its arc.</summary>
public sealed class AutoRotationPreview : IAutoSwipe
{
    public float m_From;
    public float m_To;
    public LineMovementDisplay? m_LineDisplay;
    public Vector3 m_Center_ScreenSpace;
    public Vector3 m_StartPosition_ScreenSpace;
    public Vector3 m_EndPosition_ScreenSpace;

    public override bool CheckIsValid() => m_From != m_To;

    public void Startup(float from, float to)
    {
        m_From = from % 360;
        m_To = to % 360;
        m_RefCamera = Camera.Main;
        Turn(0);
        m_StartPosition_ScreenSpace = m_MovablePart.Position;
        Turn(1);
        m_EndPosition_ScreenSpace = m_MovablePart.Position;
        Step();
    }

    /// <summary>Puts the demonstration over a ring: its pivot at the centre, the hand at an offset from it.</summary>
    public void SetNeededPositions(Vector3 world_center, Vector3 world_offset)
    {
        m_RefCamera = Camera.Main;
        m_Center_ScreenSpace = OnScreen(world_center);
        Transform.Position = m_Center_ScreenSpace;
        Transform.Rotation = Quaternion.Identity;
        m_MovablePart.Position = OnScreen(world_center + world_offset);
    }

    /// <summary>The angle at a share of the way, which goes the shorter way round, and the decreasing way when both are equal.</summary>
    public float AngleAt(float percent)
    {
        float a = m_From, b = m_To;
        var increasing = a > b ? 360 - (a - b) : b - a;
        var decreasing = a < b ? 360 - (b - a) : a - b;
        return increasing < decreasing ? a + percent * Fold(b - a) : a - percent * Fold(a - b);
    }

    protected override void ComputeSwipeSpecific()
    {
        Turn(GetSwipePercent());

        // The line is drawn anticlockwise from its first point.
        if (AngleAt(1) > m_From)
            m_LineDisplay?.UpdateLine(m_StartPosition_ScreenSpace, m_EndPosition_ScreenSpace, m_Center_ScreenSpace);
        else
            m_LineDisplay?.UpdateLine(m_EndPosition_ScreenSpace, m_StartPosition_ScreenSpace, m_Center_ScreenSpace);
    }

    private static float Fold(float angle) => ((angle % 360) + 360) % 360;

    private void Turn(float percent)
    {
        var angle = AngleAt(percent);
        Transform.LocalAngles = new Vector3(0, 0, angle);
        m_MovablePart.LocalAngles = new Vector3(0, 0, -angle);
    }
}
