namespace Hubward.Guidance;

/// <summary>What one hint shows: its stories, the objects it marks and how it starts.</summary>
public sealed class CHintInfo(
    Hint? hint, string text, List<Transform> positions, EHintStartType start_type, string main_story, string hint_story)
{
    public CHintInfo() : this(null, "", [], EHintStartType.Default, "", "")
    {
    }

    public string m_HintText = text;
    public string m_MainStory = main_story;
    public string m_HintStory = hint_story;
    public List<Transform> m_WorldPositions = positions;
    public EHintStartType m_HintStartType = start_type;
    public Hint? m_Hint = hint;
}
