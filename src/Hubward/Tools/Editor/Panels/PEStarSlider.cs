namespace Hubward.Tools;

/// <summary>
/// One star time in the level-information panel. A star time may be below zero: on a level without a bomb it counts the seconds
/// that the player may take beyond the level time.
/// </summary>
public sealed class PEStarSlider : Component
{
    public Slider m_Slider = null!;
    public Label m_TimeText = null!;
    public string m_Star = "";

    public float Value
    {
        get => MathF.Round(m_Slider.Value);
        set
        {
            m_Slider.SetSilently(value);
            SliderValueChange();
        }
    }

    protected override void WhenStarted() => m_Slider.Changed.Add(this, _ => SliderValueChange());

    public void SliderValueChange() => m_TimeText.Text = $"{m_Star}: {Value.ToString("0", System.Globalization.CultureInfo.InvariantCulture)} s";
}
