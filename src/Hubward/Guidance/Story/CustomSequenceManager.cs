namespace Hubward.Guidance;

/// <summary>Turns the camera to one object after another for a story: the objects that a named selection finds.</summary>
public sealed partial class CustomSequenceManager : Component
{
    private const float EXTRA_HOLD = 0.5f;
    private const float FOV_RETURN_TIME = 0.5f;

    public static CustomSequenceManager instance = null!;

    /// <summary>The field of view of a sequence that asks for none.</summary>
    public float m_DefaultLookAtFov = 20;

    public bool m_SequenceActive;

    /// <summary>What the last selection found; none before any selection ran.</summary>
    public Transform[]? m_CurrentSequenceTargetTransforms;

    static CustomSequenceManager() => StaticState.OnReset(() => instance = null!);

    public void Story_PlayCustomSequence_Start(StoryCustomSequenceParams? story_params)
    {
        if (story_params is null)
            return;
        if (story_params.m_NeededSingleton != ESingletonType.NONE && story_params.m_NeededSingleton.GetSingleton() is null)
            return;

        PreSequenceStartActions();
        Select(story_params.m_SelectionMethodName);
        var focus = CameraFocusControl.instance;
        StartRoutine(LookAtSequence(new SequenceParams(story_params, () => focus.OrNull()?.LoseFocus()),
            m_CurrentSequenceTargetTransforms ?? []));
    }

    public void Story_StopFocus()
    {
        if (!m_SequenceActive)
            return;

        StopAllRoutines();
        CameraFocusControl.instance.OrNull()?.LoseFocus();
        GameCameraFovSettings.instance.OrNull()?.AnimateFovToProperOverTime(FOV_RETURN_TIME, 0);
        SelectionManager.instance.OrNull()?.DeselectAll();
        PlayFocusSounds();
        m_SequenceActive = false;
    }

    public IEnumerator<Wait> LookAtSequence(SequenceParams sequence, Transform[] targets)
    {
        m_SequenceActive = true;
        PlayFocusSounds();
        var hold = targets.Length == 0 ? 0 : sequence.m_SequenceLength / targets.Length + EXTRA_HOLD;
        var passes = targets.Length == 0 ? 0 : sequence.m_Looped ? int.MaxValue : 1;
        var first = true;
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var target in targets)
            {
                var speed = first ? sequence.m_FirstAnimationSpeed : sequence.m_AnimationsSpeed;
                // A looping sequence moves on as soon as its first turn is done.
                var holdTime = first && sequence.m_Looped && !sequence.m_UseManualUpdate ? sequence.m_FirstAnimationSpeed : hold;
                var fov = sequence.m_WantedFov > 0 ? sequence.m_WantedFov : m_DefaultLookAtFov;
                CameraFocusControl.instance.OrNull()?.FocusOn(new CameraFocusControl.FocusParams(target.OrNull(), Vector3.Zero,
                    float.MaxValue, fov, speed)
                {
                    m_UseManualUpdate = sequence.m_UseManualUpdate,
                    m_CameraPosition = sequence.m_CameraPosition,
                    m_SharpShadows = sequence.m_SharpShadows,
                });
                first = false;
                yield return Wait.RealSeconds(holdTime);
            }
        }

        sequence.m_EndAction?.Invoke();
        PlayFocusSounds();
        m_SequenceActive = false;
    }

    public void PreSequenceStartActions() => StopAllRoutines();

    public void PlayFocusSounds() =>
        SoundManager.Instance?.PlaySound(Sounds.m_FocusSounds[Dice.Range(0, Sounds.m_FocusSounds.Length)]);

    protected override void WhenCreated() => instance = this;
}
