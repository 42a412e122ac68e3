namespace Hubward.Guidance;

// The moments of the game at which a story may start by itself.
public sealed partial class StoryTutorialManager
{
    private const float RETURN_TO_MENU_DELAY = 0.5f;

    // The faces painted ahead for the level being played.
    private readonly List<Texture> m_FacesAhead = [];

    // Those of the story that the map tells on the way back from the level just won, kept until another level is made.
    private readonly List<Texture> m_MapFacesAhead = [];

    /// <summary>Starts the first story whose moment is this one, unless it was told before and may not be told again.</summary>
    public void TryFindAutoInvoke(CStoryAutoInvoke? reason)
    {
        if (reason is null)
            return;

        foreach (var story in m_Story.m_Tutorials)
        {
            if (story.GetAutoInvoke() is not { } moment || !Matches(moment, reason))
                continue;

            // The trigger is stored as the story starts, so that it comes once ever even if it is not seen to the end.
            if (story.m_Repeatable || (PlayerProgress.Instance?.TryTrigger(story.m_Name) ?? false))
            {
                StartTutorial(story);
                return;
            }
        }
    }

    /// <summary>
    /// Paints the faces of these stories beside the frames, so that a story that starts later does not hold the game still
    /// for a moment while its faces are painted. With <paramref name="safe"/>, stories already told are passed over.
    /// </summary>
    public void PaintPortraitsAhead(IEnumerable<string> tutorial_names, bool safe) =>
        m_FacesAhead.AddRange(PaintAhead(tutorial_names, safe));

    /// <summary>
    /// Lets go of the faces painted ahead for the level that is left, as a full one holds more than a megabyte. A later level
    /// paints them again if it needs them; one that is on the screen keeps its copy in graphics memory. Those that the map's
    /// story is still to show are kept.
    /// </summary>
    public void LetGoOfPortraits()
    {
        foreach (var face in m_FacesAhead.Except(m_MapFacesAhead))
            face.LetGoOfPixels();
        m_FacesAhead.Clear();
    }

    private List<Texture> PaintAhead(IEnumerable<string> tutorial_names, bool safe)
    {
        var stories = tutorial_names.Select(FindTutorial).OfType<CStoryTutorial>()
            .Where(story => !safe || story.m_Repeatable || !(PlayerProgress.Instance?.HasTrigger(story.m_Name) ?? false));
        var faces = stories.SelectMany(story => story.m_Actors.Select(actor => actor.GetSprite(story.m_Setup)));
        List<Texture> painted = [.. faces.OfType<Sprite>().Select(face => face.Texture)];
        Texture.MakeAhead(painted);
        return painted;
    }

    /// <summary>On a level's win: the faces of the story that the map may tell when the player goes back to it.</summary>
    private void PaintMapPortraitsAhead(string level_path) =>
        m_MapFacesAhead.AddRange(PaintAhead(StoriesAt(level_path, EStoryAutoInvokeType.RETURN_TO_MENU), safe: true));

    /// <summary>As another level is made, the map's story has been told or passed by.</summary>
    private void OnLevelMade(string level_path)
    {
        PaintPortraitsAhead(StoriesAt(level_path, EStoryAutoInvokeType.LEVEL_BEGIN, EStoryAutoInvokeType.LEVEL_TIMER_START),
            safe: true);
        foreach (var face in m_MapFacesAhead.Except(m_FacesAhead))
            face.LetGoOfPixels();
        m_MapFacesAhead.Clear();
    }

    /// <summary>The moment of this type in the level of that path; none without a progress to read levels from.</summary>
    public CStoryAutoInvoke? CreateLevelAutoInvoke(string level_path, EStoryAutoInvokeType type) =>
        PlayerProgress.Instance is null
            ? null
            : new CStoryAutoInvoke(type, SerializationHelper.GetLevelIndex(level_path), SerializationHelper.GetWorldIndex(level_path));

    /// <summary>The stories that start by themselves at moments of these types in the level of that path.</summary>
    private IEnumerable<string> StoriesAt(string level_path, params EStoryAutoInvokeType[] types)
    {
        CStoryAutoInvoke[] moments =
            [.. types.Select(type => CreateLevelAutoInvoke(level_path, type)).OfType<CStoryAutoInvoke>()];
        return m_Story.m_Tutorials
            .Where(story => story.GetAutoInvoke() is { } moment && moments.Any(reason => Matches(moment, reason)))
            .Select(story => story.m_Name);
    }

    private static bool Matches(CStoryAutoInvoke moment, CStoryAutoInvoke reason) =>
        moment.m_Type == reason.m_Type
        && (moment.m_World == CStoryAutoInvoke.ANY || moment.m_World == reason.m_World)
        && (moment.m_Level == CStoryAutoInvoke.ANY || moment.m_Level == reason.m_Level);

    private void ListenToTheGame()
    {
        if (PlayerProgress.Instance is not { } progress || MenuManager.Instance is not { } menu)
            return;

        void StartAt(string level, EStoryAutoInvokeType type) => TryFindAutoInvoke(CreateLevelAutoInvoke(level, type));

        if (LevelGameHolder.instance.OrNull() is { } holder)
        {
            holder.e_OnLevelCreated.Add(this, _ => OnLevelMade(progress.CurrentLevel));
            holder.e_OnStartAnimationFinished.Add(this, () => StartAt(progress.CurrentLevel, EStoryAutoInvokeType.LEVEL_BEGIN));
            holder.e_OnLevelStarted.Add(this, () => StartAt(progress.CurrentLevel, EStoryAutoInvokeType.LEVEL_TIMER_START));

            // The story still open closes first: the other way round, a story of the level's end would start and close
            // unseen, and count as told.
            holder.e_OnLevelSuccess.Add(this, () =>
            {
                EndCurrentTutorial();
                StartAt(progress.CurrentLevel, EStoryAutoInvokeType.LEVEL_END);
                PaintMapPortraitsAhead(progress.CurrentLevel);
            });
        }

        menu.m_OnReturnToMenuBlackScreen.Add(this, () => StartRoutine(Functions.WaitTo(RETURN_TO_MENU_DELAY,
            () => StartAt(progress.LastSucceededLevel, EStoryAutoInvokeType.RETURN_TO_MENU))));
        menu.m_OnDeactivateMenu.Add(this, _ => EndCurrentTutorial());
    }

    private void EndCurrentTutorial()
    {
        if (m_CurrentTutorial is not null)
            PrematurelyEndCurrentTutorial(silent: false);
    }
}
