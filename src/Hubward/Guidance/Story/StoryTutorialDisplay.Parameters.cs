namespace Hubward.Guidance;

public sealed partial class StoryTutorialDisplay
{
    /// <summary>The dialogue's click gaps, its background and the small layout's fold buttons.</summary>
    public sealed class Parameters
    {
        /// <summary>The least real time between two accepted clicks on an ordinary line.</summary>
        public float m_ClickGrabberIgnoreTime_Default = 0.05f;

        /// <summary>The same on a line that must not be clicked past by accident.</summary>
        public float m_ClickGrabberIgnoreTime_Crucial = 2;

        public StoryTutorialBackgroundChange? m_BackgroundChange;
        public SceneObject[] m_SimplificationButtons = [];
    }
}
