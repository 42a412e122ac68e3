namespace Hubward.Guidance;

/// <summary>A speaker of a story: which portraits it wears, the name shown, and its side.</summary>
public sealed class CStoryTutorialActor
{
    public const string SPRITE_PREFIX = "StoryActor_";

    /// <summary>The portraits are the sprites "StoryActor_" + this + "_FULL" or "_SMALL".</summary>
    [XmlAttr] public string m_Name = "Default";

    /// <summary>A text key, with or without a leading "$"; shown as it stands when the table has no text for it.</summary>
    [XmlAttr] public string m_DisplayName = "$story_default_actor";

    [XmlAttr] public EStoryActorSlot m_Slot = EStoryActorSlot.LEFT;

    /// <summary>The number by which steps name their speaker.</summary>
    [XmlAttr] public int m_ID;

    private Sprite? m_FullSprite;
    private Sprite? m_SmallSprite;

    /// <summary>The portrait for a layout, or none when the actor has no name or the picture does not exist.</summary>
    public Sprite? GetSprite(EStoryTutorialSetup setup)
    {
        if (string.IsNullOrWhiteSpace(m_Name))
            return null;

        ref var cached = ref setup == EStoryTutorialSetup.FULL ? ref m_FullSprite : ref m_SmallSprite;
        // A missing picture is asked for again next time, since the resources may have been made since.
        cached ??= Functions.GetSpriteFromResources($"{SPRITE_PREFIX}{m_Name}_{setup}");
        return cached;
    }
}
