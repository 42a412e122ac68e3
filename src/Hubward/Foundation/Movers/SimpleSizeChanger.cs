/*
 * Tweens the scale to one of two set sizes over a given time, or puts it back at once to the size
 * it had at creation.
 */
namespace Hubward.Foundation;

/// <summary>Grows and shrinks its object on request.</summary>
public sealed class SimpleSizeChanger : Component
{
    public Vector3 m_DefaultSize = Vector3.One;
    public Vector3 m_ScaleSmall = Vector3.Zero;
    public Vector3 m_ScaleBig = Vector3.One;

    public void SetSizeToBig(float time) => ScaleTo(m_ScaleBig, time);

    public void SetSizeToSmall(float time) => ScaleTo(m_ScaleSmall, time);

    public void RestartSize()
    {
        // A tween still running would carry the scale away from the default again.
        Tween.KillAll(this);
        Transform.LocalScale = m_DefaultSize;
    }

    protected override void WhenCreated() => m_DefaultSize = Transform.LocalScale;

    private void ScaleTo(Vector3 scale, float time) => Transform.TweenScale(scale, time).Eased(Ease.InOutQuart).WithId(this);
}
