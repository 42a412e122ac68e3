namespace Hubward.Guidance;

public sealed partial class StoryTutorialBackgroundChange
{
    /// <summary>One background piece: how it leaves the view, how far, and how fast.</summary>
    public sealed class ElemParams
    {
        public Transform m_Element = null!;
        public EChangeType m_Type;
        public Ease m_Ease = Ease.Linear;

        /// <summary>A share of the screen's height for the moving kinds; the scale it shrinks or grows to for SCALE_UP.</summary>
        public float m_HideValue;

        public float m_TransitionTime = 2;
        public float m_ShowValue;
        public EState m_State = EState.SHOWN;

        public void RecordShowValue() => m_ShowValue = m_Type switch
        {
            EChangeType.MOVE_UP_BY_PERCENT or EChangeType.MOVE_DOWN_BY_PERCENT => LaidOutY(),
            EChangeType.FADE => m_Element.Object.Get<Image>()?.Colour.A ?? 1,
            _ => m_Element.LocalScale.X,
        };

        // A dialogue is created before the layout has first placed its pieces, and a piece that slid back to where it stood
        // unplaced would hang in the middle of the view.
        private float LaidOutY()
        {
            m_Element.Object.Get<UIRect>()?.LayOutNow();
            return m_Element.LocalPosition.Y;
        }

        public void ChangeTo(EState state)
        {
            if (m_State == state)
                return;
            m_State = state;
            Tween.KillAll(m_Element.Object);
            if (state == EState.SHOWN)
                Show();
            else
                Hide();
        }

        public void Show()
        {
            switch (m_Type)
            {
                case EChangeType.MOVE_UP_BY_PERCENT or EChangeType.MOVE_DOWN_BY_PERCENT:
                    Run(m_Element.TweenLocalY(m_ShowValue, m_TransitionTime));
                    break;
                case EChangeType.SCALE_UP:
                    Run(m_Element.TweenScale(m_ShowValue, m_TransitionTime));
                    break;
            }
        }

        public void Hide()
        {
            switch (m_Type)
            {
                case EChangeType.MOVE_UP_BY_PERCENT:
                    Run(m_Element.TweenLocalY(m_ShowValue + m_HideValue * Screen.Height, m_TransitionTime));
                    break;
                case EChangeType.MOVE_DOWN_BY_PERCENT:
                    Run(m_Element.TweenLocalY(m_ShowValue - m_HideValue * Screen.Height, m_TransitionTime));
                    break;
                case EChangeType.SCALE_UP:
                    Run(m_Element.TweenScale(m_HideValue, m_TransitionTime));
                    break;
            }
        }

        public void ClearElemZPos()
        {
            var position = m_Element.LocalPosition;
            m_Element.LocalPosition = position with { Z = 0 };
        }

        private void Run(Tween tween) => tween.Eased(m_Ease).Unscaled().WithId(m_Element.Object);
    }
}
