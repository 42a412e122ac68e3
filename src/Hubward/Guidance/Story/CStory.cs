using System.Xml.Serialization;

namespace Hubward.Guidance;

/// <summary>A story file: the stories it holds, in order.</summary>
[XmlRoot(IsNullable = false)]
public sealed class CStory
{
    public CStoryTutorial[] m_Tutorials = [];
}
