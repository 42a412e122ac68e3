namespace Hubward.Guidance;

// Reading the story files, and finding a story by its name.
public sealed partial class StoryTutorialManager
{
    private readonly Dictionary<int, CStoryTutorial> m_ByHash = [];

    /// <summary>Loads every file of <see cref="m_StoriesToLoad"/>. A file that does not read is reported, and the rest load.</summary>
    public void LoadAllTutorials()
    {
        foreach (var file in m_StoriesToLoad)
        {
            try
            {
                LoadTutorials(file);
            }
            catch (ContentException error)
            {
                Log.Report($"The stories of {file} are left out: {error.Message}");
            }
        }

        InitQuickLookup();
    }

    /// <exception cref="ContentException">The file is missing or does not hold stories.</exception>
    public void LoadTutorials(string file) => AddToCurrentStory(XmlRecords.Read<CStory>(ContentFiles.ReadText(file), file));

    public void AddToCurrentStory(CStory stories) => m_Story.m_Tutorials = [.. m_Story.m_Tutorials, .. stories.m_Tutorials];

    /// <summary>Names every story by the hash of its name, whatever its file says. Of two stories of one name, the first wins.</summary>
    public void InitQuickLookup()
    {
        m_ByHash.Clear();
        foreach (var story in m_Story.m_Tutorials)
        {
            story.m_Hash = NameHash.Of(story.m_Name);
            m_ByHash.TryAdd(story.m_Hash, story);
        }
    }

    public CStoryTutorial? FindTutorial(string tutorial_name) => m_ByHash.GetValueOrDefault(NameHash.Of(tutorial_name));
}
