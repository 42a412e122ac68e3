/*
 * Drives the game camera's field of view from the level holder's events. When a level is created,
 * the camera takes the framing of a default shape and then zooms to the level's own; the first
 * game level gets its own framing at once. The end of the start animation, or resuming after a
 * win, stops the zooms and sets the exact framing. A win zooms back to the default shape, and the
 * level's end zooms to a fixed angle. FramingRule does the arithmetic, and Tween ids decide which
 * zooms a later step can stop.
 */
namespace Hubward.Look;

/// <summary>Zooms the game camera so that the whole level fits, and back out when the level ends.</summary>
public sealed class GameCameraFovSettings : CameraControlledElement
{
    /// <summary>The timing of one zoom.</summary>
    public sealed class CParams
    {
        /// <summary>
        /// Used as the delay of the start zoom, during which the default shape's framing stays on
        /// screen.
        /// </summary>
        public float m_TimeToHoldCurrentFov;
        public float m_TransitionTime = 1;
    }

    /// <summary>The level shapes whose framing a start zooms from and a victory zooms to.</summary>
    public sealed class CDefaults
    {
        public CFakeLevelParameters m_DefaultCircularLevelParams = new();
        public CFakeLevelParameters m_DefaultRectangularLevelParams = new();
    }

    private const float RevertSeconds = 0.5f;

    public static GameCameraFovSettings instance = null!;

    public float m_DefaultRevertValue = 40;
    public CParams m_StartParams = new();
    public CParams m_EndParams = new();
    public CDefaults m_Defaults = new();

    // The zooms of a level's end have their own id, so that only the next start cuts them short.
    private readonly object m_EndZoomId = new();

    static GameCameraFovSettings() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Type = CameraControl.EControlType.GAME_FOV;
        instance = this;

        // Without a level holder nothing is subscribed, and the zooms run only when other code
        // calls the public methods.
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;
        holder.e_OnLevelCreated.Add(this, _ => GameStartFovFake());
        holder.e_OnBeforeStartAnimationFinished.Add(EndStartAnimation);
        holder.e_OnLevelSuccess.Add(GameEndFovAnimate);
        holder.e_OnResumedAfterWin.Add(EndStartAnimation);
    }

    public override CameraControl.EControlResource GetWantedResources() => CameraControl.EControlResource.FOV;

    /// <summary>The field of view for a level shape, or for the current level when none is given.</summary>
    public float ComputeAccurateFov(CFakeLevelParameters? fake)
    {
        // With no shape given, a live level must exist, since its ring count and form are read
        // here.
        var shape = fake ?? new CFakeLevelParameters(LevelScript.instance);
        var wanted = new Vector2(
            LevelScript.GetWantedScreenWidth(shape.m_RingCount, shape.m_IsRect),
            LevelScript.GetWantedScreenHeight(shape.m_RingCount, shape.m_IsRect));
        var screen = new Vector2(shape.GetProperScreenWidth(), shape.GetProperScreenHeight());
        // The distance comes from the camera's default position, not its present one, so the
        // result is the same while the camera is moving.
        var distance = CameraAnimatorController.MAIN_CAMERA_DEFAULT_POS.Length();
        return FramingRule.FieldOfView(wanted, distance, screen, m_Camera.Aspect, shape.m_ForcedFov);
    }

    public void ComputeAndSetAccurateFov(CFakeLevelParameters? fake)
    {
        var level = LevelScript.instance.OrNull();
        // A given shape is enough by itself; the call gives up only when there is neither a shape
        // nor a level to measure.
        if (fake is null && level is null)
        {
            Log.Error("No level present!");
            return;
        }

        // This method runs more than once in a level, at the start and again when the animation
        // ends. Removing the handler before adding it keeps a single subscription, so the level's
        // end starts one revert zoom and not several.
        level?.e_OnLevelEnd.Remove(RevertCameraSettingsToDefault);
        level?.e_OnLevelEnd.Add(RevertCameraSettingsToDefault);
        m_Camera.FieldOfView = ComputeAccurateFov(fake);
        CameraTiltControl.LOOK_AT_OFFSET = level?.GetLookAtOffset() ?? Vector3.Zero;
    }

    public void AnimateFovToProperOverTime(float time, float delay) =>
        ZoomTo(ComputeAccurateFov(null), time).Delayed(delay).WithId(this);

    /// <summary>
    /// With no live level the circular shape is used.
    /// </summary>
    public CFakeLevelParameters GetWantedDefaults() => LevelScript.instance.Exists() && LevelScript.instance.m_IsRectangular
        ? m_Defaults.m_DefaultRectangularLevelParams
        : m_Defaults.m_DefaultCircularLevelParams;

    public void GameStartFovFake()
    {
        // A zoom left over from the previous level's end would go on writing the field of view
        // over the new framing.
        Tween.KillAll(m_EndZoomId);
        if (LevelScript.IsCurrentLevelFirstGameLevel())
        {
            ComputeAndSetAccurateFov(null);
        }
        else if (TakeControl())
        {
            ComputeAndSetAccurateFov(GetWantedDefaults());
            // The start angle has just been set from the default shape, so this zoom runs from
            // there to the level's own. If control was refused, neither step happens and the
            // framing waits for EndStartAnimation.
            AnimateFovToProperOverTime(m_StartParams.m_TransitionTime, m_StartParams.m_TimeToHoldCurrentFov);
        }
    }

    public void EndStartAnimation()
    {
        // Both kinds of zoom must stop before the exact value is set, or a running one would
        // overwrite it on its next update.
        Tween.KillAll(this);
        Tween.KillAll(m_EndZoomId);
        ComputeAndSetAccurateFov(null);
        ReleaseControl();
    }

    public void GameEndFovAnimate()
    {
        if (!TakeControl())
            return;
        ZoomTo(ComputeAccurateFov(GetWantedDefaults()), m_EndParams.m_TransitionTime).WithId(m_EndZoomId);
        ReleaseControl();
    }

    /// <summary>
    /// The star count is there only to match the event's signature.
    /// </summary>
    public void RevertCameraSettingsToDefault(int stars)
    {
        ZoomTo(m_DefaultRevertValue, RevertSeconds).WithId(m_EndZoomId);
        CameraTiltControl.LOOK_AT_OFFSET = Vector3.Zero;
    }

    /// <summary>
    /// The tween gets no id here; callers add one, this object for a start zoom and m_EndZoomId for
    /// an end zoom, and Tween.KillAll finds it by that.
    /// </summary>
    private Tween ZoomTo(float fov, float seconds) =>
        Tween.Value(m_Camera, () => m_Camera.FieldOfView, value => m_Camera.FieldOfView = value, fov, seconds);
}
