using System.Xml.Serialization;

namespace Hubward.Guidance;

public sealed partial class CustomSequenceManager
{
    /// <summary>A camera sequence as a story step describes it.</summary>
    public sealed class StoryCustomSequenceParams
    {
        public const string SELECTION_PREFIX = "CustomSequenceSelection_";

        /// <summary>"CustomSequenceSelection_" and the name of the selection that chooses the targets.</summary>
        public string m_SelectionMethodName = "NONE";

        [XmlAttribute] public bool m_Looping;
        [XmlAttribute] public bool m_UseManualUpdate;

        /// <summary>Seconds for one pass over all targets; by default the first target is held until the story ends.</summary>
        [XmlAttribute] public float m_SequenceLength = float.MaxValue;

        [XmlAttribute] public float m_AnimationsSpeed = 1;

        /// <summary>The speed of the first turn; 0 or less takes <see cref="m_AnimationsSpeed"/>.</summary>
        [XmlAttribute] public float m_FirstAnimationSpeed = -1;

        [XmlAttribute] public Ease m_Ease = Ease.Linear;

        /// <summary>The field of view while focused; 0 or less takes the manager's default.</summary>
        [XmlAttribute] public float m_WantedFov = -1;

        [XmlAttribute] public bool m_SharpShadows;

        /// <summary>The sequence runs only when this manager exists.</summary>
        [XmlAttribute] public ESingletonType m_NeededSingleton = ESingletonType.NONE;

        public SerializableVector3 m_CameraPosition;
    }
}
