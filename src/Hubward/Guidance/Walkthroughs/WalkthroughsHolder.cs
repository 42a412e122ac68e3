namespace Hubward.Guidance;

/// <summary>Owns every walkthrough of the game, read from the shipped file when the scene starts.</summary>
public sealed class WalkthroughsHolder : Component
{
    public List<Walkthrough> m_AllWalkthroughs = [];

    /// <summary>The shipped file, a content path.</summary>
    public string m_WalkthroughsAsset = WalkthroughFile.ContentPath;

    /// <summary>Where the recorder writes; by default the shipped file in the content folder that the game was given.</summary>
    public string m_WalkthroughsPath = "";

    /// <summary>Whether the shipped file was read. A recording made after a failed read would replace all the others.</summary>
    public bool IsLoaded { get; private set; }

    protected override void WhenCreated()
    {
        if (m_WalkthroughsPath.Length == 0)
            m_WalkthroughsPath = Path.Combine(Host.Current.Options.ContentFolder, WalkthroughFile.ContentPath);
        Load();
    }

    public void Load()
    {
        try
        {
            m_AllWalkthroughs = WalkthroughFile.Read(ContentFiles.ReadText(m_WalkthroughsAsset), m_WalkthroughsAsset)
                .GetWalkthroughs();
            IsLoaded = true;
        }
        catch (Exception error) when (error is FormatException or ContentException)
        {
            Log.Error(error.Message);

            // Where there is no file yet, a recording loses nothing.
            IsLoaded = !ContentFiles.Exists(m_WalkthroughsAsset) && !File.Exists(m_WalkthroughsPath);
        }
    }

    public int GetWalkthroughIndex(int world, int level) =>
        m_AllWalkthroughs.FindIndex(walkthrough => walkthrough.IsForThisLevel(world, level));

    public Walkthrough? GetWalkthrough(int world, int level) =>
        GetWalkthroughIndex(world, level) is var index and >= 0 ? m_AllWalkthroughs[index] : null;

    /// <summary>Puts a recording in the place of its level's, or among the others by name, and writes the file.</summary>
    public bool AddWalkthrough(Walkthrough walkthrough)
    {
        if (!IsLoaded)
        {
            Log.Error($"{m_WalkthroughsAsset} was not read, so the recording of {walkthrough.m_Name} would replace it; not saved.");
            return false;
        }

        var index = GetWalkthroughIndex(walkthrough.m_World, walkthrough.m_Level);
        if (index >= 0)
        {
            m_AllWalkthroughs[index] = walkthrough;
        }
        else
        {
            m_AllWalkthroughs.Add(walkthrough);
            m_AllWalkthroughs.Sort((a, b) => string.Compare(a.m_Name, b.m_Name, StringComparison.CurrentCulture));
        }

        return SaveCurrent();
    }

    public bool SaveCurrent()
    {
        try
        {
            WalkthroughFile.Write(m_WalkthroughsPath, new CWalkthroughsXML(m_AllWalkthroughs));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Error($"The walkthroughs cannot be written to {m_WalkthroughsPath}: {error.Message}");
            return false;
        }
    }
}
