namespace Hubward.Guidance;

/// <summary>A marker drawn on a canvas, which turns so as to stay inside the screen.</summary>
public sealed class SelectionRepresentationUI : SelectionRepresentation
{
    /// <summary>A number for each corner of the screen.</summary>
    public sealed class AdjustementRotation
    {
        public float m_LeftLower = 45;
        public float m_LeftUpper = -45;
        public float m_RightUpper = -135;
        public float m_RightLower = 135;
    }

    public Transform m_MovablePart = null!;
    public Transform? m_AllignablePart;

    /// <summary>The marker's angle in each corner.</summary>
    public AdjustementRotation m_Adjustement = new();

    /// <summary>
    /// How far from a marked control's centre the marker rests, towards the side that faces the middle of the screen, as a share
    /// of its half-width: 0 is its centre, 1 its edge.
    /// </summary>
    public float m_ControlEdgeShare;

    private readonly AdjustementRotation m_Current = new();
    private Camera? m_CurrentCamera;
    private bool m_TrackingUIObject;

    public override void Startup(SceneObject selected)
    {
        m_TrackingUIObject = selected.FindAbove<Canvas>() is not null;
        m_CurrentCamera = MenuManager.Instance?.ActiveCamera ?? Camera.Main;
        if (m_TrackingUIObject)
            Transform.SetParent(selected.Transform.Parent);
        Transform.LocalScale = Vector3.One;
        base.Startup(selected);
    }

    public override void AdjustPosition()
    {
        if (m_SelectedObject.OrNull() is not { } selected)
            return;
        if (m_TrackingUIObject)
            m_MovablePart.Position = selected.Get<UIRect>() is { } rect ? TowardsTheMiddle(rect) : selected.Transform.Position;
        else if (m_CurrentCamera is not null)
            m_MovablePart.Position = m_CurrentCamera.WorldToScreen(selected.Transform.Position).WithZ(0);

        if (m_AllignablePart is not null)
            Align(m_AllignablePart);
    }

    // A hand that rests on a wide button's centre hides its picture and its words; on the inner edge it hides neither.
    private Vector3 TowardsTheMiddle(UIRect rect)
    {
        var screen = rect.ScreenRect;
        var side = MathF.Sign(Screen.Size.X / 2 - screen.Centre.X);
        var centre = screen.Centre + new Vector2(side * screen.Width / 2 * m_ControlEdgeShare, 0);
        return new Vector3(centre, rect.Transform.Position.Z);
    }

    private void Align(Transform part)
    {
        var place = part.Position.XY() / Screen.Size;
        float left = 1 - MathF.Abs(place.X), right = 1 - MathF.Abs(1 - place.X);
        float lower = 1 - MathF.Abs(place.Y), upper = 1 - MathF.Abs(1 - place.Y);
        m_Current.m_LeftLower = left * lower;
        m_Current.m_LeftUpper = left * upper;
        m_Current.m_RightUpper = right * upper;
        m_Current.m_RightLower = right * lower;

        var angle = m_Current.m_LeftLower * m_Adjustement.m_LeftLower + m_Current.m_LeftUpper * m_Adjustement.m_LeftUpper
            + m_Current.m_RightUpper * m_Adjustement.m_RightUpper + m_Current.m_RightLower * m_Adjustement.m_RightLower;
        part.LocalAngles = new Vector3(0, 0, angle);
    }
}
