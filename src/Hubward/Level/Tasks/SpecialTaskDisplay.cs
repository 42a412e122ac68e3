/*
 * Keeps the HUD badge in step with the special task's verdict and opens the description popup.
 * Startup takes the task's text, subscribes to the level and the camera, and opens the popup if
 * the level differs from the last one shown. Opening takes a lock owned by Object; closing raises
 * e_OnHide, which releases it through DescriptionTurnedOff.
 */
namespace Hubward.Level;

/// <summary>The HUD's badge for the level's special task. It opens the task's description once for each level.</summary>
public sealed class SpecialTaskDisplay : Component
{
    public SpecialTaskDescriptionDisplay m_Description = null!;
    public string m_DescriptionText = "";
    public bool m_TaskChanged;
    public bool m_TaskFulfilled;

    private Animator? m_Anim;
    private LevelScript? m_LastShown;

    public void Startup(ISpecialTask task)
    {
        m_DescriptionText = task.TaskDescription();
        m_TaskChanged = m_TaskFulfilled = false;

        var level = LevelScript.instance;
        // Removing before adding keeps one subscription when Startup runs again for the same
        // level.
        level.e_OnSpecialTaskChanged.Remove(OnLevelTaskFulfillnessChange);
        level.e_OnSpecialTaskChanged.Add(OnLevelTaskFulfillnessChange);
        level.e_OnLevelSetup.Remove(RestartFulfillness);
        level.e_OnLevelSetup.Add(RestartFulfillness);

        if (level != m_LastShown)
        {
            m_LastShown = level;
            TurnOnDescription();
        }

        var cameraFinished = CameraAnimatorController.instance.e_AnimationFinished;
        cameraFinished.Remove(TurnOffDescription);
        cameraFinished.Add(TurnOffDescription);
    }

    public void OnLevelTaskFulfillnessChange(ISpecialTask task)
    {
        m_TaskChanged = true;
        m_TaskFulfilled = task.IsFulfilled;
        TurnDisplay(m_TaskFulfilled);
    }

    public void TurnDisplay(bool value) => m_Anim?.SetTrigger(value ? "TurnOn" : "TurnOff");

    // Being activated anew is what restarts the badge's animation.
    public void RestartFulfillness(LevelSetupImportantInfo info)
    {
        Object.Active = false;
        Object.Active = true;
    }

    public void TurnOnDescription()
    {
        LockManager.AddLock(new LockAbsolute(Object, false), false);
        // Until the verdict first changes, m_TaskChanged is false and the popup shows neither the
        // success nor the failure mark.
        m_Description.Startup(m_DescriptionText, m_TaskChanged, m_TaskFulfilled);
        m_Anim?.SetTrigger("OnToggle");
    }

    public void TurnOffDescription() => m_Description.TurnOff();

    public void DescriptionTurnedOff() => LockManager.RemoveAllLocksOf(Object);

    protected override void WhenCreated()
    {
        m_Anim = Get<Animator>();
        m_Description.e_OnHide.Add(DescriptionTurnedOff);
    }

    /// <summary>
    /// Releases the lock even if the popup was never closed, so that it can't outlast the badge.
    /// </summary>
    protected override void WhenDisabled() => DescriptionTurnedOff();
}
