namespace Hubward.Tools;

/// <summary>
/// One ring's row in the level-information panel: its start turn (quarter turns on a round ring, tiles of its shift on a square
/// one), whether it is fixed, and the rings that it drives.
/// </summary>
public sealed class RotationInfoController : Component
{
    private const int QuarterTurns = 4;

    public Dropdown m_Dropdown = null!;
    public Label m_WhichRingText = null!;
    public Toggle? m_FixedToggle;
    public TextField? m_TurnsWithField;
    public TextField? m_TurnsAgainstField;

    private int ring;
    private int steps = QuarterTurns;

    /// <param name="slots">The tiles of a square ring, or none for a round one.</param>
    public void Startup(int which_ring, float rotation, int? slots = null)
    {
        ring = which_ring;
        steps = slots ?? QuarterTurns;
        m_WhichRingText.Text = $"Ring {which_ring}";
        m_Dropdown.SetOptions(Enumerable.Range(0, steps).Select(step => slots is null ? $"{step * 90}°" : $"{step} tiles"));
        m_Dropdown.Value = StepOf(rotation);
    }

    public int Ring => ring;

    /// <summary>The start turn in degrees, as the level information keeps it.</summary>
    public float Rotation => m_Dropdown.Value * 360f / steps;

    /// <summary>The nearest step, so that a square ring's shift of a twelfth of a turn is not lost to a quarter.</summary>
    public int StepOf(float degrees) => ((int)MathF.Round(degrees * steps / 360) % steps + steps) % steps;

    public void ShowRing(PECircle circle)
    {
        m_FixedToggle?.IsOn = circle.m_IsFixed;
        m_TurnsWithField?.Text = string.Join(", ", circle.m_TurnsWith);
        m_TurnsAgainstField?.Text = string.Join(", ", circle.m_TurnsAgainst);
    }

    /// <summary>The ring numbers of a field such as "1, 2"; what is no number is left out.</summary>
    public static List<int> Rings(TextField? field) =>
        field is null ? [] : [.. field.Text.Split(',', ' ', ';').Where(part => int.TryParse(part, out _)).Select(int.Parse)];
}
