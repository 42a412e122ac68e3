/*
 * Steers the render scale by a smoothed frame rate. EachFrame feeds the average on every frame,
 * but lets CheckResolution run only once per TimeToNextTick of game time. DetermineScalingFactor
 * then picks a direction and moves m_Scale one step, and the result goes to Graphics and the
 * optional label.
 */
namespace Hubward.Look;

/// <summary>Lowers the render scale while the frame rate is poor, and raises it again when it recovers.</summary>
public sealed class DynamicResolution : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>Shows the current scale to testers.</summary>
    public Label? screenText;
    public float TimeToNextTick = 0.5f;
    public float ScaleMultiplier = 0.1f;
    public float BoundaryFPS = 30;
    public float HysteresisFPS = 2;
    public float MaxResolutionScale = 1;
    public float MinResolutionScale = 0.3f;

    /// <summary>
    /// Starts at full size; seven downward steps of 0.1 reach the default minimum of 0.3.
    /// </summary>
    private float m_Scale = 1;
    private float m_DeltaTime;
    private float m_BelowHisteresisFPS;
    private float m_TickTime;
    private ScalingState m_CurrentState;

    /// <summary>Whether the scale may grow or has to shrink.</summary>
    public enum ScalingState
    {
        InHisteresis,
        BelowHisteresis,
    }

    private string Status =>
        $"Scale: {m_Scale:F3}x{m_Scale:F3}\nResolution: {ScaledPixels(Screen.Width)}x{ScaledPixels(Screen.Height)}\n";

    protected override void WhenCreated()
    {
        Stage.KeepAcrossLoads(Object);
        // Worked out once, so a later change to BoundaryFPS or HysteresisFPS does not move this
        // lower limit.
        m_BelowHisteresisFPS = BoundaryFPS - HysteresisFPS;
    }

    protected override void WhenStarted() => screenText.OrNull()?.Text = Status;

    protected override void EachFrame()
    {
        m_TickTime += Clock.Delta;
        // Real time: a game that is sped up does not draw any slower.
        m_DeltaTime += (Clock.RealDelta - m_DeltaTime) * Smoothing;
        if (m_TickTime < TimeToNextTick)
            return;
        CheckResolution();
        m_TickTime = 0;
    }

    private static int ScaledPixels(float pixels) => (int)MathF.Ceiling(Graphics.RenderScale * pixels);

    private void CheckResolution()
    {
        var oldScale = m_Scale;
        DetermineScalingFactor();
        // The render scale is written only on a change, so resting at either limit sets nothing.
        if (m_Scale != oldScale)
            Graphics.RenderScale = m_Scale;
        screenText.OrNull()?.Text = $"{Status}ScaleFactor: {Graphics.RenderScale:F3}x{Graphics.RenderScale:F3}";
    }

    private void DetermineScalingFactor()
    {
        // With the defaults, below 28 shrinks and above 30 grows. At 29 neither test holds and the
        // last direction stays, which keeps a rate near the boundary from flipping it on every
        // tick.
        var framesPerSecond = 1 / m_DeltaTime;
        if (framesPerSecond < m_BelowHisteresisFPS)
            m_CurrentState = ScalingState.BelowHisteresis;
        else if (framesPerSecond > BoundaryFPS)
            m_CurrentState = ScalingState.InHisteresis;

        var step = m_CurrentState == ScalingState.InHisteresis ? ScaleMultiplier : -ScaleMultiplier;
        m_Scale = Math.Clamp(m_Scale + step, MinResolutionScale, MaxResolutionScale);
    }
}
