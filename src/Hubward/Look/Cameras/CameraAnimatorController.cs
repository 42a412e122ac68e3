/*
 * Drives the camera rig by setting triggers on its animator and tells listeners how the animation
 * went. The rest pose of the rig's parts is recorded when it is first enabled, and PlayDefault
 * returns to it. While the HUD's click grabber is shown, a tap leads to SkipAnimation, which plays
 * the default state and raises the finished event before the skipped one. Shakes and the blur
 * flash run beside the animator.
 */
namespace Hubward.Look;

/// <summary>Plays the camera rig's fly-ins and its end animation, and offers shakes and a blur flash.</summary>
public sealed class CameraAnimatorController : Component
{
    public const string StartTrigger = "StartAnimation";
    public const string FirstLevelScreenTrigger = "StartAnimation_FirstLevelStaticScreen";
    public const string FirstLevelTrigger = "StartAnimation_FirstLevel";
    public const string EndTrigger = "EndAnimation";
    public const string DefaultTrigger = "Default";

    private const float ShakeStrength = 0.75f;
    private const float SmallShakeStrength = 0.25f;
    private const int ShakeVibrations = 10;
    private const float ShakeRandomness = 90;
    private const float AnimatorRemovalDelay = 0.25f;

    public static readonly Vector3 MAIN_CAMERA_DEFAULT_POS = new(0, 0, 20);

    public static CameraAnimatorController instance = null!;

    public Camera m_Camera = null!;
    public int m_StartAnimationsCount = 1;
    public EventList e_AnimationFinished = new();
    public EventList e_CanBlend = new();

    /// <summary>Raised once a tap has cut a fly-in short and the rig is back at rest.</summary>
    public EventList e_AnimationSkipped = new();

    /// <summary>
    /// Runs parallel to m_Snapshots: the same index means the same part, so both lists must grow
    /// together.
    /// </summary>
    private readonly List<Transform> m_Transforms = [];
    private readonly List<STransformSnapshot> m_Snapshots = [];
    private Animator? m_Anim;
    private OptimizedGaussianBlur? m_Blur;

    static CameraAnimatorController() => StaticState.OnReset(() => instance = null!);

    /// <summary>
    /// Gives null once the animator has been destroyed, so callers need just one check.
    /// </summary>
    public Animator? Anim => m_Anim.OrNull();

    protected override void WhenCreated()
    {
        instance = this;
        m_Anim = Get<Animator>();
        m_Camera = FindBelow<Camera>(includeInactive: true)!;
        m_Blur = FindBelow<OptimizedGaussianBlur>(includeInactive: true);
    }

    protected override void WhenEnabled()
    {
        // Recorded once only; a later enable could catch the rig in the middle of an animation and
        // store that as its rest pose.
        if (m_Snapshots.Count == 0)
            RecordSnapshots(Transform);
    }

    public void PlayRandomStartAnimation() => PlayAnimation(StartTrigger, true, -1);

    public void PlayFirstLevelStaticScreen() => PlayAnimation(FirstLevelScreenTrigger, false, -1);

    public void PlayFirstLevelStartAnimation() => PlayAnimation(FirstLevelTrigger, false, -1);

    /// <summary>
    /// The timer that hides the click grabber starts only if the trigger was set, grabbing is
    /// wanted and the time is above zero. A time of -1 therefore leaves the hiding to the other
    /// paths, such as the finished event.
    /// </summary>
    public void PlayAnimation(string animation_name, bool click_grabbing, float click_grabbing_time)
    {
        if (TryFire(animation_name) && click_grabbing && click_grabbing_time > 0)
            StartRoutine(Functions.WaitTo(click_grabbing_time, HideClickGrabber));
    }

    public void PlayDefault() => PlayDefault(reset_transforms: true, with_event: true);

    public void PlayDefault(bool reset_transforms, bool with_event)
    {
        // Comes before the animator check, so the rig returns to rest even when there is no
        // animator to trigger.
        if (reset_transforms)
            ResetTransforms();
        if (!TryFire(DefaultTrigger))
            return;
        if (with_event)
            InvokeFinishedEvent();
        // Needed when with_event is false, since the finished event hides the grabber by itself.
        HideClickGrabber();
    }

    public void ResetTransforms()
    {
        for (var i = 0; i < m_Transforms.Count; i++)
            m_Snapshots[i].SetTransform(m_Transforms[i]);
    }

    public void InvokeFinishedEvent()
    {
        e_AnimationFinished.Raise();
        HideClickGrabber();
    }

    public void CanBlendOut() => e_CanBlend.Raise();

    public void ShowClickGrabber()
    {
        if (GameHUD.instance.OrNull() is not { } hud)
            return;
        hud.ShowClickGrabber();
        // Removing first keeps a single subscription however often the grabber is shown, so one
        // tap skips once.
        hud.e_OnClickGrabberClicked.Remove(SkipAnimation);
        hud.e_OnClickGrabberClicked.Add(SkipAnimation);
    }

    public void HideClickGrabber() => GameHUD.instance.OrNull()?.HideClickGrabber();

    /// <summary>
    /// With destroy_after, the animator lives on for the length of its last state's clip, or for no
    /// time when it has no states.
    /// </summary>
    public void SetTrigger(string name, bool destroy_after)
    {
        if (Anim is not { } animator)
            return;
        animator.SetTrigger(name);
        if (destroy_after)
            animator.Destroy(animator.States.LastOrDefault()?.Clip.Length ?? 0);
    }

    public void AddAnimator(AnimatorController animator)
    {
        // The list is copied because destroying an animator changes the collection being walked.
        // The old ones go at once, so that two never drive the rig together.
        foreach (var old in GetAll<Animator>().ToList())
            old.DestroyNow();
        m_Anim = Object.Add<Animator>();
        animator(m_Anim);
    }

    /// <summary>
    /// Ends the animation early: pending routines stop and the states are cleared. The finished
    /// event is raised right away and does not wait for the delayed removal, so listeners can go
    /// on.
    /// </summary>
    public void DestroyAnimator()
    {
        if (Anim is not { } animator)
            return;
        StopAllRoutines();
        animator.ClearStates();
        StaticInfo.AnimatorsInfo.m_EmptyCamera?.Invoke(animator);
        animator.Destroy(AnimatorRemovalDelay);
        InvokeFinishedEvent();
    }

    public void AddOneTimeAnimator(AnimatorController animator, bool with_destroy, bool click_grabbing, float time) =>
        Log.Error("Should not use one time animators! Play animation instead!");

    public void Invoke_ShakeCamera(float duration) => Shake(duration, ShakeStrength);

    public void Invoke_ShakeCameraSmall(float duration) => Shake(duration, SmallShakeStrength);

    public void Invoke_BlurRoutine(float duration)
    {
        if (m_Blur.OrNull() is not { } blur)
            return;
        // Keeps an earlier flash from switching the blur off in the middle of this one. It also
        // ends a timed hiding of the click grabber.
        StopAllRoutines();
        StartRoutine(Functions.DoActionOverTime(duration, blur.BlinkRoutineStep, () => blur.Enabled = false, 0));
    }

    private void SkipAnimation()
    {
        PlayDefault();
        e_AnimationSkipped.Raise();
    }

    /// <summary>
    /// Returns false and logs an error when there is no animator, so callers can leave out what
    /// should follow.
    /// </summary>
    private bool TryFire(string trigger)
    {
        if (Anim is not { } animator)
        {
            Log.Error("No animator on camera!");
            return false;
        }
        animator.SetTrigger(trigger);
        return true;
    }

    private void Shake(float duration, float strength) =>
        m_Camera.Transform.ShakePosition(duration, strength, ShakeVibrations, ShakeRandomness).Unscaled();

    /// <summary>
    /// Walks the rig depth first, parents before children. An inactive child is left out with all
    /// that hangs below it, so ResetTransforms does not touch those parts.
    /// </summary>
    private void RecordSnapshots(Transform part)
    {
        m_Transforms.Add(part);
        m_Snapshots.Add(new STransformSnapshot(part));
        foreach (var child in part.Children)
        {
            if (child.Object.Active)
                RecordSnapshots(child);
        }
    }
}
