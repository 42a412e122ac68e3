/*
 * Copies a ring's angles each frame once m_Ring is set, and leaves the decoration as it stands
 * while there is no ring.
 */
namespace Hubward.Mechanics;

/// <summary>Turns a decoration with one of the level's rings, and optionally moves it with it.</summary>
public sealed class SimpleMatchRingRotation : Component
{
    public Transform? m_Ring;
    public int m_TargetRing;
    public float m_RotationMult = 1;
    public bool m_MatchPosition;
    public Vector3 m_StartRingOffset;

    public void TryAssignRing(SceneObject level_object)
    {
        // The offset is measured here, so the decoration must already be in place.
        m_Ring = level_object.FindBelow<LevelScript>()?.GetWheelForRing(m_TargetRing)?.m_TargetRing?.Transform;
        if (m_Ring is null)
            Log.Error($"{Name} cannot follow ring {m_TargetRing}: the level has no wheel for it.");
        else
            m_StartRingOffset = Transform.Position - m_Ring.Position;
    }

    protected override void EachFrame()
    {
        if (m_Ring.OrNull() is not { } ring)
            return;

        // Scales the ring's whole angle, so nothing adds up between frames: 90 degrees at 0.5
        // gives 45.
        Transform.LocalAngles = ring.LocalAngles * m_RotationMult;
        if (m_MatchPosition)
            Transform.Position = ring.Position + m_StartRingOffset;
    }
}
