/*
 * Carries the star times and the level time both ways, Startup filling the controls and FillInfo
 * reading them back into the level information.
 */
namespace Hubward.Tools;

/// <summary>The three star times and the level time of the level-information panel.</summary>
public sealed class PETimerConverter : Component
{
    private const float UnreadableTime = 30;

    public List<PEStarSlider> m_StarSliders = [];
    public TextField m_MaxTimeField = null!;

    public void Startup(List<float> star_values, float max_time)
    {
        m_MaxTimeField.Text = max_time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
        // Sliders beyond the end of the list get 0.
        for (var i = 0; i < m_StarSliders.Count; i++)
            m_StarSliders[i].Value = star_values.ElementAtOrDefault(i);
    }

    public void FillInfo(LevelInfo info)
    {
        info.m_StarTimes = [.. m_StarSliders.Select(slider => slider.Value)];
        // Text that does not parse, or parses to infinity or NaN, gives 30 seconds; a negative
        // time passes.
        info.m_LevelTime = float.TryParse(m_MaxTimeField.Text, System.Globalization.CultureInfo.InvariantCulture, out var time) && float.IsFinite(time)
            ? time
            : UnreadableTime;
    }
}
