/*
 * Starts a timed routine when the path follower above reports a reversal, and carries the
 * horizontal tiling from its present sign to the wanted one. SetupTextureScaleVariables records
 * the full scale that Change multiplies, so it must run first.
 */
namespace Hubward.Look;

/// <summary>Reverses a ball's rolling texture smoothly when the ball turns back.</summary>
public sealed class TextureController : Component
{
    public float m_StartTilingScale = 4;
    public float m_TransitionTime = 1;

    private Material m_Material = null!;
    private Routine? c_Change;
    private Vector2 m_StartScale;
    private Vector2 m_CurrentScale;

    protected override void WhenCreated()
    {
        m_Material = Require<MeshRenderer>().Material;
        SetupTextureScaleVariables();
        FindAbove<PathFollower>()?.e_OnReversedMovement.Add(ChangeRotationDirection);
    }

    public void SetupTextureScaleVariables() =>
        m_Material.TextureScale = m_StartScale = new Vector2(m_StartTilingScale, m_Material.TextureScale.Y);

    public void ChangeRotationDirection(int value)
    {
        // A turn still under way is stopped, or two routines would write the same scale.
        StopRoutine(c_Change);
        m_CurrentScale = m_Material.TextureScale;
        c_Change = StartRoutine(Functions.DoActionOverTime(m_TransitionTime, percent => Change(value, percent), null, 0));
    }

    /// <summary>Takes the tiling through zero to the opposite sign.</summary>
    public void Change(int value, float percent)
    {
        // From 1 to -1 at a start scale of 4, a percent of 0.25 gives 2 and 0.5 gives 0.
        float from = Scalar.Sign(m_CurrentScale.X), to = Scalar.Sign(value);
        if (from != to)
            m_Material.TextureScale = new Vector2((from + (to - from) * percent) * MathF.Abs(m_StartScale.X), m_StartScale.Y);
    }
}
