/*
 * Tweens from the present angles to those plus m_Step, in local or world space.
 */
namespace Hubward.Foundation;

/// <summary>Turns its object by a fixed step on request.</summary>
public sealed class SimpleAngleRotater : Component
{
    public Vector3 m_Step;
    public float m_RotationLength = 1;
    public bool m_LocalRotation;

    public void ApplyRotation()
    {
        // A call during a turn adds the step to the angles reached so far, not to the earlier
        // goal.
        var turn = m_LocalRotation
            ? Transform.TweenLocalAngles(Transform.LocalAngles + m_Step, m_RotationLength, TurnMode.Shortest)
            : Transform.TweenAngles(Transform.Angles + m_Step, m_RotationLength, TurnMode.Shortest);
        turn.WithId(Object);
    }
}
