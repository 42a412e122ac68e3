namespace Hubward.Platform.UI;

/// <summary>Shrinks a control's face while it is held, lets it spring back, and fades it while it is not interactable.</summary>
public sealed class PressFeedback : Component
{
    private const float PressedScale = 0.92f;
    private const float DisabledAlpha = 0.4f;
    private const float Stiffness = 900;
    private const float Damping = 30;
    private const float LongestStep = 1 / 50f;

    private Control control = null!;
    private float scale = 1;
    private float speed;

    /// <summary>The visible part. It is a child, so that the control's own transform is free for other animations.</summary>
    public CanvasGroup Face { get; set; } = null!;

    protected override void WhenCreated() => control = Require<Control>();

    protected override void WhenEnabled()
    {
        (scale, speed) = (1, 0);
        Face.Transform.LocalScale = Vector3.One;
    }

    protected override void AfterFrame()
    {
        Face.Alpha = control.Interactable ? 1 : DisabledAlpha;
        var wanted = control.IsPressed ? PressedScale : 1;
        if (scale == wanted && speed == 0)
            return;

        var seconds = MathF.Min(Clock.RealDelta, LongestStep);
        speed += ((wanted - scale) * Stiffness - speed * Damping) * seconds;
        scale += speed * seconds;
        if (MathF.Abs(wanted - scale) < 0.001f && MathF.Abs(speed) < 0.02f)
            (scale, speed) = (wanted, 0);
        Face.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
