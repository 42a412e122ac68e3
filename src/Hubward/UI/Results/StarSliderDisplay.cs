/*
 * Shows how long one star of a level can still be won, as a mark on a slider and through animator
 * triggers. A Startup call sets the star's time and lights it; after that StarMeter passes the
 * time left to CheckActive, which can only put the star out.
 */
namespace Hubward.UI;

/// <summary>One star's time, shown against the level's. The star goes out when the time left falls below it.</summary>
public sealed class StarSliderDisplay : Component
{
    private const string ACTIVE = "Active";
    private const string NOT_ACTIVE = "NotActive";
    private const int TIME_TASK_CHANGED = -1;

    public Slider? m_Slider;
    public MeshSlider? m_MeshSlider;
    public Image m_StarImage = null!;
    public float m_StarTime;
    public bool m_Active = true;
    public Animator? m_Animator;

    /// <summary>Whether the star's time is that of a special task.</summary>
    public bool m_WithST;

    protected override void WhenCreated() => m_Animator = Get<Animator>();

    public void Startup(float level_time, float star_time)
    {
        // Example: with a level of 60 and a star of 20, the slider runs from 0 to 60 and stands at
        // 20, while the mesh slider takes the fraction 0.33.
        m_StarTime = star_time;
        if (m_Slider is not null)
        {
            m_Slider.MinValue = 0;
            m_Slider.MaxValue = level_time;
            m_Slider.Value = star_time;
        }
        m_MeshSlider?.SetValue(star_time / level_time);
        // Cleared first, because ToggleActive returns early on an unchanged value and m_Active
        // starts out true.
        m_Active = false;
        ToggleActive(true);
    }

    public void Startup(float level_time, ISpecialTask time_task)
    {
        // Set before the shared Startup, whose ToggleActive call already raises the task event.
        m_WithST = true;
        Startup(level_time, time_task.Value);
    }

    public void CheckActive(float current_time)
    {
        // A star of 20 still burns at exactly 20 left.
        if (current_time < m_StarTime)
            ToggleActive(false);
    }

    public void ToggleActive(bool value)
    {
        if (value == m_Active)
            return;
        if (m_WithST)
            LevelScript.instance.OrNull()?.InvokeTaskEvent(TaskType.Time, TIME_TASK_CHANGED);
        m_Animator?.SetTrigger(value ? ACTIVE : NOT_ACTIVE);
        m_Active = value;
    }
}
