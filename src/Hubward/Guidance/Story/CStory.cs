namespace Hubward.Guidance;

/// <summary>A story file: the stories it holds, in order.</summary>
public sealed class CStory
{
    public CStoryTutorial[] m_Tutorials = [];
}
