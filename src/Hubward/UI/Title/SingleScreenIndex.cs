/*
 * Scales a page dot and its highlight between selected and unselected. ScreenIndexHolder calls
 * Select or Deselect on its dots whenever the page is set, so m_Selected separates a real change,
 * which is animated, from a repeat, which only snaps the scales. Both tweens of a change carry the
 * object as id, and KillAll clears earlier ones first.
 */
namespace Hubward.UI;

/// <summary>One dot in the world map's row of pages.</summary>
public sealed class SingleScreenIndex : Component
{
    private const float TWEEN_TIME = 0.5f;

    public bool m_Selected;
    public Image m_UnlockedImage = null!;
    public Image m_SelectedImage = null!;
    public Curve m_TweenCurve = Curve.Linear((0, 0), (1, 1));
    public float m_UnselectedUnifiedScale = 0.75f;

    public void Startup(bool unlocked) => m_UnlockedImage.Object.Active = unlocked;

    public void Select()
    {
        if (m_Selected)
        {
            Snap(1, 1);
            return;
        }

        m_Selected = true;
        Tween.KillAll(Object);
        TweenSelectedTransform(m_SelectedImage.Transform, 0, 1);
        TweenSelectedTransform(Transform, m_UnselectedUnifiedScale, 1);
    }

    public void Deselect()
    {
        if (!m_Selected)
        {
            // The curve is applied here too, so that a snapped dot has the size at which the tween
            // ends.
            Snap(0, m_TweenCurve.Evaluate(m_UnselectedUnifiedScale));
            return;
        }

        m_Selected = false;
        Tween.KillAll(Object);
        TweenSelectedTransform(m_SelectedImage.Transform, 1, 0);
        TweenSelectedTransform(Transform, 1, m_UnselectedUnifiedScale);
    }

    /// <summary>
    /// The curve maps the scale itself, not the time: halfway from 1 to 0.75 the value is 0.875,
    /// and the default curve leaves it so.
    /// </summary>
    public void TweenSelectedTransform(Transform transform, float start_value, float end_value) =>
        Tween.Value(this, () => start_value, v => transform.LocalScale = new(m_TweenCurve.Evaluate(v)), end_value, TWEEN_TIME)
            .Eased(Ease.Linear)
            .Unscaled()
            .WithId(Object);

    private void Snap(float selectedImageScale, float ownScale)
    {
        m_SelectedImage.Transform.LocalScale = new(selectedImageScale);
        Transform.LocalScale = new(ownScale);
    }
}
