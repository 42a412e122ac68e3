namespace Hubward.Tools;

/// <summary>One ring's row in the editor's information panel: its name, and its start angle in quarter turns.</summary>
public sealed class RotationInfoController : Component
{
    private const float DegreesPerEntry = 90;

    public IDropdown m_Dropdown = null!;
    public Label m_WhichRingText = null!;

    public void Startup(int which_ring, float rotation)
    {
        m_WhichRingText.Text = $"Ring {which_ring}";
        m_Dropdown.Value = (int)(rotation / DegreesPerEntry);
    }
}
