namespace Hubward.Guidance;

/// <summary>One portrait of the dialogue, with the speaker's name and breath while it speaks.</summary>
public sealed class StoryActorDisplay : Component
{
    private const string NO_ACTOR_NAME = "no_actor_name";

    /// <summary>Which of an actor's two portraits this one shows.</summary>
    public EStoryTutorialSetup m_SetupType;

    public Image m_ActorImage = null!;
    public Label? m_ActorNameText;
    public FakeActorBreath? m_BreathModule;

    // An actor without a picture leaves the place empty, where a bare image would show a blank square.
    public void Startup(CStoryTutorialActor actor)
    {
        m_ActorImage.Sprite = actor.GetSprite(m_SetupType);
        m_ActorImage.Enabled = m_ActorImage.Sprite is not null;
    }

    /// <summary>Shows nobody, until a story gives this place an actor.</summary>
    public void Clear()
    {
        m_ActorImage.Sprite = null;
        m_ActorImage.Enabled = false;
        m_BreathModule?.Enabled = false;
    }

    public void SetActiveActor(CStoryTutorialActor actor)
    {
        Startup(actor);
        if (m_ActorNameText.Exists())
        {
            m_ActorNameText.Object.Active = true;
            m_ActorNameText.Text = DisplayName(actor.m_DisplayName);
        }

        m_BreathModule?.Enabled = true;
    }

    public void SetNotActiveActor() => m_BreathModule?.Enabled = false;

    private static string DisplayName(string display_name)
    {
        if (LocalizationManager.Instance.OrNull() is not { } texts)
            return NO_ACTOR_NAME;
        return texts.GetText(display_name) is { Length: > 0 } text ? text : display_name;
    }
}
