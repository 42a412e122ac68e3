namespace Hubward.Guidance;

/// <summary>
/// The HUD's part of a hint: it tells the hint's story, places its markers, and stays on the level as the button that tells
/// the hint again.
/// </summary>
public sealed class HintDisplay : Component
{
    public static readonly int ON_SIMPLIFY = NameHash.Of("OnSimplify");
    public static readonly int ON_START = NameHash.Of("OnStart");
    public static readonly int ON_START_SIMPLE = NameHash.Of("OnStartSimple");
    public static readonly int ON_START_SPECIAL = NameHash.Of("OnStartSpecial");
    public static readonly int ON_END = NameHash.Of("OnEnd");

    public Template? p_InverseMask;
    public Template? p_InfoLine;
    public Transform? m_MasksParent;
    public Transform? m_LineAnchorUpAnchor;
    public Label? m_DescriptionText;
    public TextTimedDisplayer? m_TextDisplayer;
    public EventList e_Simplify = new();
    public List<Animator> m_CurrentMaskAnimators = [];
    public List<UIInfoLine> m_CurrentLines = [];
    public Animator? m_Animator;

    /// <summary>The hint shown last, which the button tells again.</summary>
    public CHintInfo? Info { get; private set; }

    protected override void WhenCreated()
    {
        m_Animator = Get<Animator>();
        m_TextDisplayer = m_DescriptionText?.Get<TextTimedDisplayer>() ?? FindBelow<TextTimedDisplayer>(includeInactive: true);
    }

    public void Startup(CHintInfo info) => Show(info, again: false);

    /// <summary>Tells the current hint again: its repeat story, and its markers.</summary>
    public void ShowAgain()
    {
        if (HintManager.instance.OrNull()?.GetShownAgainInfo() is { } info)
            Show(info, again: true);
    }

    public void Simplify()
    {
        if (!Object.ActiveInScene)
            return;
        GameHUD.instance.OrNull()?.e_OnClickGrabberClicked.Remove(Simplify);
        SelectionManager.instance.OrNull()?.DeselectAll();
        m_Animator?.SetTrigger(ON_SIMPLIFY);
    }

    // Ending a hint switches its button off, so that nothing offers to tell a hint that has done its job.
    public void End()
    {
        GameHUD.instance.OrNull()?.e_OnClickGrabberClicked.Remove(Simplify);
        m_Animator?.SetTrigger(ON_END);
        Info = null;
    }

    public static int GetStartAnimationHash(CHintInfo info) =>
        info.m_HintStartType == EHintStartType.Special ? ON_START_SPECIAL
        : info.m_WorldPositions.Count > 0 ? ON_START
        : ON_START_SIMPLE;

    public void AnimateText() => m_TextDisplayer.OrNull()?.AnimateToFull();

    public void AnimationSimplification() => e_Simplify.Raise();

    /// <summary>Puts a mask over each object, in order, each with a line to the hint's text; the first line leads the way there.</summary>
    public void CreateMasks(List<Transform> positions)
    {
        DestroyMasks();
        if (p_InverseMask is null || p_InfoLine is null || m_LineAnchorUpAnchor is null)
            return;

        foreach (var position in positions)
        {
            var line = p_InfoLine.Instantiate(Transform).Get<UIInfoLine>();
            var mask = p_InverseMask.Instantiate(m_MasksParent ?? Transform);
            if (mask.Get<Animator>() is { } animator)
                m_CurrentMaskAnimators.Add(animator);
            line?.Startup(mask.Transform, m_LineAnchorUpAnchor, this, allow_shared_anchor_movement: m_CurrentLines.Count == 0);
            mask.Get<UIHintMask>()?.Startup(position, line);
            if (line is not null)
                m_CurrentLines.Add(line);
        }
    }

    public void DestroyMasks()
    {
        m_MasksParent?.DestroyChildren();
        foreach (var line in m_CurrentLines)
            line.OrNull()?.EndBehaviour();
        m_CurrentMaskAnimators.Clear();
        m_CurrentLines.Clear();
    }

    private void Show(CHintInfo info, bool again)
    {
        if (!Object.ActiveInScene)
            return;
        Info = info;
        m_Animator?.SetTrigger(GetStartAnimationHash(info));

        if (GameHUD.instance.OrNull() is { } hud)
        {
            hud.e_OnClickGrabberClicked.Remove(Simplify);
            hud.e_OnClickGrabberClicked.Add(this, Simplify);
        }

        var stories = StoryTutorialManager.instance.OrNull();
        var told = !again && info.m_MainStory != "" && stories?.StartTutorial(info.m_MainStory, safe: true) == true;
        if (!told && (again || info.m_Hint is { m_AlwaysStartOnAnimationEnd: true }))
            stories?.StartTutorial(info.m_HintStory);
        if (info.m_Hint is { m_CreateSelectionOnStart: true })
            HintManager.instance.OrNull()?.ShowCurrentHintSelection(info);
    }
}
