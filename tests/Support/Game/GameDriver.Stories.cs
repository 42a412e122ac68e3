namespace Hubward.Tests.Support;

// Stories: a player reads each line for a moment and taps the dialogue to go on.
public sealed partial class GameDriver
{
    private const float ReadingSeconds = 0.8f;

    // A story's follow-up comes half a second of game time after it, and the dialogue's closing takes a moment more.
    private const float FollowUpSeconds = 1.2f;

    public CStoryTutorial? Story => StoryTutorialManager.instance.OrNull()?.m_CurrentTutorial;

    /// <summary>Whether a story shows that keeps the player from the game until it is read on.</summary>
    public bool StoryHoldsTheScreen => Story is { } story
        && (story.m_LockScreen || story.m_ClickGrabbing || story.m_StopTime || story.m_Setup == EStoryTutorialSetup.FULL);

    /// <summary>The names of the stories read to their end by this driver, in order.</summary>
    public List<string> StoriesRead { get; } = [];

    /// <summary>
    /// Reads every story that holds the screen, and the follow-ups that come after them, tapping the dialogue a moment after each
    /// line shows. A story that leaves the game free to play is left to run.
    /// </summary>
    /// <param name="evenFree">Reads also a story that leaves the game free, as a player does whom it stands in the way of.</param>
    /// <returns>Whether a story was read.</returns>
    public bool ReadStories(bool evenFree = false, float patience = 90)
    {
        var read = false;
        while (StoryHoldsTheScreen || (evenFree && Story is not null))
        {
            ReadStory(patience);
            read = true;
            TryWaitUntil(() => StoryHoldsTheScreen || (evenFree && Story is not null), FollowUpSeconds);
        }

        return read;
    }

    private void ReadStory(float patience)
    {
        var story = Story!;
        var frames = FramesIn(patience);
        while (Story == story)
        {
            if (frames <= 0)
                throw new TimeoutException($"The story {story.m_Name} did not end in {patience} s of reading.{Environment.NewLine}{Output}");

            Wait(ReadingSeconds);
            frames -= FramesIn(ReadingSeconds);
            if (Story != story)
                break;

            // A crucial line takes no tap until it has been shown a while.
            if (DialogueGrabber() is { } grabber && grabber.Object.Get<UIButton>() is { } clicks)
            {
                while (!clicks.HasTimePassed() && Story == story)
                {
                    Frame();
                    frames--;
                }

                if (Story == story)
                    Tap(CentreOf(grabber));
            }
        }

        StoriesRead.Add(story.m_Name);
    }

    /// <summary>The part of the dialogue that a tap reads on by, if a finger can reach it.</summary>
    public static Control? DialogueGrabber() =>
        ReachableControls().FirstOrDefault(control => control.Name is "ClickGrabber" or "BoxClickGrabber");
}
