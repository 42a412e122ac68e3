namespace Hubward.Guidance;

/// <summary>One step of a story.</summary>
public sealed class CStoryTutorialAction
{
    [XmlAttr] public EStoryActionType m_Type = EStoryActionType.TEXT;

    /// <summary>The manager that an INVOKE step's message goes to.</summary>
    [XmlAttr] public ESingletonType m_Singleton = ESingletonType.STORY_TUTORIAL;

    /// <summary>Whether the dialogue's background pieces show during this line.</summary>
    [XmlAttr] public StoryTutorialBackgroundChange.EState m_BackgroundState = StoryTutorialBackgroundChange.EState.SHOWN;

    /// <summary>The camera sequence of a CUSTOM_SEQUENCE step.</summary>
    public CustomSequenceManager.StoryCustomSequenceParams? m_CustomSequenceParams;

    /// <summary>Real seconds after which the dialogue moves on by itself; 0 or less waits for the player.</summary>
    [XmlAttr] public float m_Length = -1;

    /// <summary>The <see cref="CStoryTutorialActor.m_ID"/> of the speaker of a line.</summary>
    [XmlAttr] public int m_ActorID;

    /// <summary>The step shows only in this state of the story; NONE shows always.</summary>
    public EStoryMetaState m_RequiredStoryState = EStoryMetaState.NONE;

    /// <summary>A line that must not be clicked past by accident.</summary>
    [XmlAttr] public bool m_IsCrucial;

    /// <summary>A line in English, or "$" and a text key; the message of an INVOKE step.</summary>
    public string m_Content = "";

    /// <summary>The text key of a line; when empty, one is made from the story's name and the step's place.</summary>
    [XmlAttr] public string m_LocID = "";
}
