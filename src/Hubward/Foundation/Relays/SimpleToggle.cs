namespace Hubward.Foundation;

/// <summary>A switch that raises an event each time it is set, changed or not.</summary>
public sealed class SimpleToggle : Component
{
    public bool m_Toggled;
    public EventList e_ToggleON = new();
    public EventList e_ToggleOFF = new();

    public void Restart() => SetValue(false);

    public void Toggle() => SetValue(!m_Toggled);

    public void SetValue(bool value)
    {
        m_Toggled = value;
        (value ? e_ToggleON : e_ToggleOFF).Raise();
    }
}
