namespace Hubward.Guidance;

/// <summary>One story: its speakers, its steps, how it shows, and when it starts by itself.</summary>
public sealed class CStoryTutorial
{
    public const int EMPTY_HASH = -1;

    /// <summary>The story is found by the hash of this name.</summary>
    [XmlAttr] public string m_Name = "Default";

    /// <summary>The hash of <see cref="m_Name"/>, set when the stories are loaded, whatever a file says.</summary>
    public int m_Hash = EMPTY_HASH;

    public CStoryAutoInvoke? m_AutoInvoke;

    [XmlAttr] public bool m_StopTime = true;
    [XmlAttr] public bool m_BlurScreen = true;
    [XmlAttr] public bool m_LockScreen = true;
    [XmlAttr] public bool m_BackdropVisible = true;

    /// <summary>The dialogue takes the screen's clicks and hides the other game screens.</summary>
    [XmlAttr] public bool m_ClickGrabbing = true;

    /// <summary>The story may start again after it was remembered.</summary>
    [XmlAttr] public bool m_Repeatable;

    /// <summary>The small layout offers the buttons that fold the dialogue away.</summary>
    [XmlAttr] public bool m_AllowHintHiding;

    [XmlAttr] public EStoryTutorialSetup m_Setup = EStoryTutorialSetup.FULL;
    [XmlAttr] public EStoryAllignType m_AllignType = EStoryAllignType.DOWN;

    public CStoryTutorialActor[] m_Actors = [new()];
    public CStoryTutorialAction[] m_Actions = [];

    /// <summary>The story that starts half a second after this one ends; empty for none.</summary>
    public string m_NextTutorial = "";

    public EStoryMetaState m_MetaState = EStoryMetaState.NONE;

    public bool IsEmpty() => m_Hash == EMPTY_HASH;

    public CStoryAutoInvoke? GetAutoInvoke() => m_AutoInvoke is { } auto_invoke && auto_invoke.IsValid() ? auto_invoke : null;

    /// <summary>How many sides of the dialogue have a speaker: 1 or 2.</summary>
    public int GetActorSlotsCount() => Math.Max(1, m_Actors.Select(actor => actor.m_Slot).Distinct().Count());
}
