/*
 * Turns one ring's transforms together about Z from a slider of 0 to 360. Startup must come first,
 * as it hands over the transforms and sets the flag without which SetCircleRotation does nothing.
 */
namespace Hubward.Tools;

/// <summary>One ring's slider that turns the ring and its paths in steps of 15°, to see the level in another position.</summary>
public sealed class PESingleRotationPreview : Component
{
    private const int Step = 15;

    public List<Transform> m_Transforms = [];
    public bool m_FinishedStartup;
    public Slider? m_Slider;
    public Label? m_Text;

    public void Startup(int ring, List<Transform> transforms)
    {
        m_Transforms = transforms;
        if (m_Slider is { } slider)
        {
            (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = (0, 360, true);
            slider.SetSilently(0);
            slider.Changed.Add(this, _ => SetCircleRotation());
        }

        m_Text?.Text = $"Ring {ring}";
        m_FinishedStartup = true;
    }

    /// <summary>
    /// The integer division drops the remainder, so the angle falls to the step below: 44 gives 44
    /// / 15 * 15 = 30.
    /// </summary>
    public float Angle => m_Slider is null ? 0 : (int)MathF.Round(m_Slider.Value) / Step * Step;

    public void SetCircleRotation()
    {
        if (!m_FinishedStartup || m_Transforms.Count == 0 || m_Slider is null)
            return;

        foreach (var turned in m_Transforms.Where(turned => turned.Exists()))
            turned.LocalAngles = new(0, 0, Angle);
    }

    public void Reset()
    {
        // The silent set does not raise Changed, so the turn is applied by the next call.
        m_Slider?.SetSilently(0);
        SetCircleRotation();
    }
}
