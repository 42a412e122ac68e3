/*
 * Animates a popup's scale, its position and the dark image behind it. UIPopup starts all three in
 * WhenEnabled and reverses them in HideWindow, while UIPopupElement uses the scale part alone for
 * its own pop-in. Each tween carries its transformation as id, and a new animation first stops the
 * tweens of that id, so two never pull at the same value. All of them run unscaled, so they also
 * play while game time is stopped.
 */
namespace Hubward.UI;

public partial class UIPopup
{
    /// <summary>
    /// How one aspect of a popup animates. Its tweens carry it as their id, so that an opening cancels a closing.
    /// </summary>
    public abstract class Transformation
    {
        public Ease m_EaseTypeStart = Ease.Linear;
        public Ease m_EaseTypeEnd = Ease.Linear;

        private bool m_DefaultsSet;

        public void SetDefaults(Transform parent)
        {
            // Only the first call records, since a later one may find the target shrunk or moved
            // in the middle of an animation.
            if (!m_DefaultsSet)
                SetDefaults_Internal(parent);
            m_DefaultsSet = true;
        }

        public void Stop() => Tween.KillAll(this);

        protected virtual void SetDefaults_Internal(Transform parent)
        {
        }
    }

    /// <summary>Growing and shrinking. A negative time turns that direction off.</summary>
    public sealed class ScaleTransformation : Transformation
    {
        public float m_XScaleTime_Start = 0.5f;
        public float m_YScaleTime_Start = 0.5f;
        public float m_XScaleTime_End = 0.5f;
        public float m_YScaleTime_End = 0.5f;
        public Vector3 m_BaseScale;

        public void Transform(Transform target)
        {
            SetDefaults(target);
            // Stopping comes before the check, so that even with growing turned off a running
            // shrink is cancelled and cannot switch the popup off afterwards.
            Stop();
            if (m_XScaleTime_Start < 0 || m_YScaleTime_Start < 0)
                return;

            // Width and height start at 0 while depth stays 1. Both then grow to 1, whatever
            // m_BaseScale holds.
            target.LocalScale = Vector3.UnitZ;
            ScaleTo(target, 1, m_XScaleTime_Start, m_YScaleTime_Start, m_EaseTypeStart);
        }

        /// <summary>
        /// A negative time leaves the scale alone and never calls onGone; a popup set up so stays
        /// active until its hide timeout switches it off.
        /// </summary>
        public void InverseTransform(Transform target, Action? onGone = null)
        {
            if (m_XScaleTime_End < 0 || m_YScaleTime_End < 0)
                return;

            Stop();
            var longer = ScaleTo(target, 0, m_XScaleTime_End, m_YScaleTime_End, m_EaseTypeEnd);
            if (onGone is not null)
                longer.OnComplete(onGone);
        }

        protected override void SetDefaults_Internal(Transform parent) => m_BaseScale = parent.LocalScale;

        private Tween ScaleTo(Transform target, float scale, float xTime, float yTime, Ease ease)
        {
            var x = Tween.Value(target, () => target.LocalScale.X, v =>
                target.LocalScale = target.LocalScale.WithX(v), scale, xTime);
            var y = Tween.Value(target, () => target.LocalScale.Y, v =>
                target.LocalScale = target.LocalScale.WithY(v), scale, yTime);
            x.Eased(ease).Unscaled().WithId(this);
            y.Eased(ease).Unscaled().WithId(this);
            // The slower axis carries the callback, so the target is not switched off while still
            // visibly shrinking: with times 0.3 and 0.5 that is y.
            return xTime > yTime ? x : y;
        }
    }

    /// <summary>Flying in and out.</summary>
    public sealed class PositionTransformation : Transformation
    {
        public float m_MoveFromOriginTime_Start = 0.5f;
        public float m_MoveFromOriginTime_End = 0.5f;
        public Vector3 m_BasePosition;

        public void Transform(Transform target, Vector3 worldOrigin, Vector3 localPlace)
        {
            SetDefaults(target);
            Stop();
            // The start is a world position and the goal a local one, so the popup leaves from its
            // opener's place but lands relative to its parent.
            target.Position = worldOrigin;
            target.TweenLocalPosition(localPlace, m_MoveFromOriginTime_Start).Eased(m_EaseTypeStart).Unscaled().WithId(this);
        }

        public void InverseTransform(Transform target, Vector3 localPlace)
        {
            Stop();
            target.TweenLocalPosition(localPlace, m_MoveFromOriginTime_End).Eased(m_EaseTypeEnd).Unscaled().WithId(this);
        }

        protected override void SetDefaults_Internal(Transform parent) => m_BasePosition = parent.LocalPosition;
    }

    /// <summary>Darkening the screen behind the popup.</summary>
    public sealed class ImageTransformation : Transformation
    {
        private const float FADE_TIME = 0.5f;

        public Image? m_Image;
        public float m_EnabledAlpha = 0.75f;
        public float m_FadeTime = FADE_TIME;

        public void Fade()
        {
            Stop();
            // Starts from clear each time, even if a closing fade was only halfway.
            m_Image?.Colour = m_Image.Colour.WithAlpha(0);
            m_Image?.TweenAlpha(m_EnabledAlpha, FADE_TIME).Eased(m_EaseTypeStart).Unscaled().WithId(this);
        }

        public void InverseFade()
        {
            Stop();
            m_Image?.TweenAlpha(0, FADE_TIME).Unscaled().WithId(this);
        }
    }
}
