using System.Globalization;

namespace Hubward.UI;

/// <summary>The frame time across the top of the screen, shown while the developers' setting "fps_debug" is on.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const float HeightShare = 0.02f;
    private static readonly Colour Ink = new(0, 0, 0.5f, 1);

    public float deltaTime;
    public Label m_Label = null!;

    /// <summary>The strip that holds the text, as high as the text.</summary>
    public UIRect m_Strip = null!;

    public static string Describe(float delta_time) => string.Create(CultureInfo.InvariantCulture,
        $"{delta_time * 1000:0.0} ms ({(delta_time > 0 ? 1 / delta_time : 0):0} fps)");

    public void DebugFPS()
    {
        var on = Preferences.GetInt(PlayerSettingsInfo.FPS_DEBUG, 0) == 1;
        Enabled = on;
        m_Strip.Object.Active = on;
    }

    protected override void WhenEnabled() => DebugFPS();

    protected override void WhenDisabled() => m_Strip.Object.Active = false;

    protected override void EachFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;

        // A strip across the top, 2 % of the screen high, whatever the screen's shape.
        var height = Screen.Size.Y * HeightShare;
        m_Strip.SizeDelta = m_Strip.SizeDelta with { Y = height };
        (m_Label.FontSize, m_Label.Colour, m_Label.Alignment) = ((int)height, Ink, Alignment.TopLeft);
        m_Label.Text = Describe(deltaTime);
    }
}
