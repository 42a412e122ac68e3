namespace Hubward.Guidance;

public sealed partial class CustomSequenceManager
{
    /// <summary>A camera sequence as a story step describes it.</summary>
    public sealed class StoryCustomSequenceParams
    {
        public const string SELECTION_PREFIX = "CustomSequenceSelection_";

        /// <summary>"CustomSequenceSelection_" and the name of the selection that chooses the targets.</summary>
        public string m_SelectionMethodName = "NONE";

        [XmlAttr] public bool m_Looping;
        [XmlAttr] public bool m_UseManualUpdate;

        /// <summary>Seconds for one pass over all targets; by default the first target is held until the story ends.</summary>
        [XmlAttr] public float m_SequenceLength = float.MaxValue;

        [XmlAttr] public float m_AnimationsSpeed = 1;

        /// <summary>The speed of the first turn; 0 or less takes <see cref="m_AnimationsSpeed"/>.</summary>
        [XmlAttr] public float m_FirstAnimationSpeed = -1;

        [XmlAttr] public Ease m_Ease = Ease.Linear;

        /// <summary>The field of view while focused; 0 or less takes the manager's default.</summary>
        [XmlAttr] public float m_WantedFov = -1;

        [XmlAttr] public bool m_SharpShadows;

        /// <summary>The sequence runs only when this manager exists.</summary>
        [XmlAttr] public ESingletonType m_NeededSingleton = ESingletonType.NONE;

        public SerializableVector3 m_CameraPosition;
    }
}
