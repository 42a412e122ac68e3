/*
 * Holds the settings of one camera sequence, built either from a story step or from a bare length,
 * speed and loop flag. The story constructor turns the step's "not set" values into usable ones,
 * so a reader need not know those conventions.
 */
namespace Hubward.Guidance;

public sealed partial class CustomSequenceManager
{
    /// <summary>A camera sequence as it runs: the story's values, with the defaults filled in.</summary>
    public sealed class SequenceParams
    {
        public float m_SequenceLength = 2;
        public float m_FirstAnimationSpeed = 1;
        public float m_AnimationsSpeed = 1;

        /// <summary>0 takes the manager's default.</summary>
        public float m_WantedFov;

        public bool m_Looped;
        public bool m_SharpShadows;
        public Vector3 m_CameraPosition;
        public VoidDelegate? m_EndAction;
        public bool m_UseManualUpdate;

        /// <summary>Kept with the sequence; the camera's own turn is linear.</summary>
        public Ease m_Ease = Ease.Linear;

        public SequenceParams(StoryCustomSequenceParams story, VoidDelegate end_action)
        {
            m_SequenceLength = story.m_SequenceLength;
            // A step that leaves the first speed at -1 and sets the general speed to 3 gets 3 for
            // both; a first speed of 0.5 is kept.
            m_FirstAnimationSpeed = story.m_FirstAnimationSpeed > 0 ? story.m_FirstAnimationSpeed : story.m_AnimationsSpeed;
            m_AnimationsSpeed = story.m_AnimationsSpeed;
            // The step's default of -1 becomes 0, the one value that here means the manager's
            // default.
            m_WantedFov = story.m_WantedFov > 0 ? story.m_WantedFov : 0;
            m_Looped = story.m_Looping;
            m_SharpShadows = story.m_SharpShadows;
            m_CameraPosition = story.m_CameraPosition;
            m_EndAction = end_action;
            m_UseManualUpdate = story.m_UseManualUpdate;
            m_Ease = story.m_Ease;
        }

        /// <summary>
        /// Fields not set here keep their initial values, such as a field of view of 0 and linear
        /// easing.
        /// </summary>
        public SequenceParams(float length, float speed, bool looped, VoidDelegate end_action)
        {
            m_SequenceLength = length;
            m_FirstAnimationSpeed = m_AnimationsSpeed = speed;
            m_Looped = looped;
            m_EndAction = end_action;
        }
    }
}
