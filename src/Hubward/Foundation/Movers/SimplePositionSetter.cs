/*
 * Keeps m_Current as the index of the marker last chosen, and either jumps to that marker or hops
 * there with a squash.
 */
namespace Hubward.Foundation;

/// <summary>Moves its object from one of several markers to another.</summary>
public sealed class SimplePositionSetter : Component
{
    private const float HOP_SECONDS = 0.5f;
    private const int SQUASH_VIBRATO = 2;
    private const float SQUASH_ELASTICITY = 0.5f;

    private static readonly Vector3 s_Squash = new(0.1f, -0.2f, 0);

    public Transform[] m_Positions = [];
    public int m_Current;

    public void SetPosition(int position_index)
    {
        // An index out of range changes neither the position nor m_Current.
        if (position_index < 0 || position_index >= m_Positions.Length)
            return;
        m_Current = position_index;
        Transform.Position = m_Positions[m_Current].Position;
    }

    public void ResetPosition() => SetPosition(0);

    public void SetNextPosition()
    {
        // IndexAfter divides by the number of markers, so an empty array must not reach it.
        if (m_Positions.Length > 0)
            SetPosition(IndexAfter(1));
    }

    public void AnimatePositionIncrementOverflow(int increment)
    {
        if (m_Positions.Length == 0)
            return;
        // Set before the hop ends, so a further call counts from the goal. With 4 markers, -1 from
        // index 0 gives (-1 + 4) % 4 = 3.
        m_Current = IndexAfter(increment);
        Transform.TweenPosition(m_Positions[m_Current].Position, HOP_SECONDS).Eased(Ease.OutBack).WithId(Object);
        Transform.PunchScale(s_Squash, HOP_SECONDS, SQUASH_VIBRATO, SQUASH_ELASTICITY).WithId(Object);
    }

    // Wraps round in both directions.
    private int IndexAfter(int steps) => ((m_Current + steps) % m_Positions.Length + m_Positions.Length) % m_Positions.Length;
}
