namespace Hubward.Look;

/// <summary>A character in the scenery who watches the balls, and reacts when the level starts and ends.</summary>
public sealed class Observer : Component
{
    public const string StartedTrigger = "LevelStarted";
    public const string EndedTrigger = "LevelEnded";

    private const float SecondsBeforeFacingCamera = 7;
    private const float Saturation = 0.6f;
    private const float Brightness = 0.6f;

    public bool m_UpdateActive;

    /// <summary>A detail of the background never turns to the camera.</summary>
    public bool m_IsBgDetail;

    private LookAtBalls? m_Lookat;
    private WobblyBase? m_Wobbly;
    private Animator? m_Animator;

    protected override void WhenCreated()
    {
        m_Lookat = FindBelow<LookAtBalls>();
        m_Wobbly = FindBelow<WobblyBase>();
        m_Animator = FindBelow<Animator>();
        m_Lookat?.m_UpdatesIndividualy = false;
        m_Wobbly?.m_UpdatesIndividualy = false;
    }

    protected override void WhenStarted()
    {
        if (LevelScript.instance.OrNull() is not { } level)
            return;
        level.e_OnTimerStarted.Add(OnLevelStarted);
        level.e_OnLevelEnd.Add(OnLevelEnded);
        FindBelow<MeshRenderer>()?.Material.Colour = RandomizeColor();
    }

    protected override void AfterFrame()
    {
        if (Clock.Scale == 0)
            return;
        m_Wobbly?.FrameUpdate();
        if (m_UpdateActive)
            m_Lookat?.FrameUpdate();
    }

    public void ActivateUpdate() => m_UpdateActive = true;

    public void OnLevelStarted()
    {
        ActivateUpdate();

        // After a retry the character must not go on staring at the camera.
        StopAllRoutines();
        m_Lookat?.OverrideTarget(null);
        m_Animator?.SetTrigger(StartedTrigger);
    }

    public void OnLevelEnded(int dummy)
    {
        ActivateUpdate();
        m_Animator?.SetTrigger(EndedTrigger);
        if (!m_IsBgDetail)
            StartRoutine(Functions.WaitTo(SecondsBeforeFacingCamera, SetLookAtCamera));
    }

    public void SetLookAtCamera() => m_Lookat?.OverrideTarget(Camera.Main?.Transform);

    public Colour RandomizeColor() => Colour.FromHsv(Dice.Value, Saturation, Brightness);
}
