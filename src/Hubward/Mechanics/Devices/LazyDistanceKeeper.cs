namespace Hubward.Mechanics;

/// <summary>Trails a target at the distance it started with, catching up on each axis at its own pace.</summary>
public sealed class LazyDistanceKeeper : Component
{
    private static readonly Vector3 TowardsCamera = new(0, 0, -0.5f);

    public Transform m_Target = null!;
    public Vector3 m_Speed;
    public Vector3 m_Offset_Addit;
    public Vector3 m_Offset;

    protected override void WhenCreated() => m_Offset = Transform.Position - m_Target.Position;

    protected override void WhenEnabled() => Deselect();

    protected override void EachPhysicsStep()
    {
        var share = Vector3.Clamp(m_Speed * Clock.FixedDelta, Vector3.Zero, Vector3.One);
        Transform.Position = Vector3.Lerp(Transform.Position, m_Target.Position + m_Offset + m_Offset_Addit, share);
    }

    public void Select() => m_Offset_Addit = TowardsCamera;

    public void Deselect() => m_Offset_Addit = Vector3.Zero;
}
