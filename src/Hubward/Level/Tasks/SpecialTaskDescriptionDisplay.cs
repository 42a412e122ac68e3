namespace Hubward.Level;

/// <summary>The popup that describes a special task and says how it stands.</summary>
public sealed class SpecialTaskDescriptionDisplay : Component
{
    public Label? m_DescriptionText;
    public SceneObject m_TaskSuccGO = null!;
    public SceneObject m_TaskFailGO = null!;
    public readonly EventList e_OnHide = new();

    private Animator? m_Anim;

    public void Startup(string text, bool have_info, bool succeeded)
    {
        Object.Active = true;
        m_DescriptionText?.Text = text;
        m_Anim?.SetTrigger("TurnOn");
        m_TaskSuccGO.Active = have_info && succeeded;
        m_TaskFailGO.Active = have_info && !succeeded;
    }

    /// <summary>Closes the popup. With an animator, the closing clip ends by calling <see cref="TurnOffGO"/>.</summary>
    public void TurnOff()
    {
        e_OnHide.Raise();
        if (m_Anim is null)
            TurnOffGO();
        else
            m_Anim.SetTrigger("TurnOff");
    }

    public void TurnOffGO() => Object.Active = false;

    protected override void WhenCreated() => m_Anim = Get<Animator>();
}
