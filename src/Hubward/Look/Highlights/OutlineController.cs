/*
 * Finds or adds a MeshOutline on first attaching and from then on only switches it on and off.
 * Colour changes and blinking act on that outline and do nothing until it has been attached.
 * Blinking is a routine that rewrites the width every frame, and IncreaseBlinkMod sets a target
 * that the routine eases towards. StopOutlineBlink brings back the default colour and width.
 */
namespace Hubward.Look;

/// <summary>Drives the outline round its object's mesh: on and off, its colour, and a blink that can grow urgent.</summary>
public sealed class OutlineController : Component
{
    private static readonly Colour BlinkColour = new(1, 0, 0);

    public Colour m_OutlineColor = Colour.White;
    public Gradient m_ColorGradient = new((0, Colour.White), (1, Colour.White));
    public bool m_AttachOnCreation = true;

    private MeshOutline? m_Current;
    private Colour m_DefaultColor;
    private float m_DefaultOutlineSize;
    private float m_BlinkMod;
    private float m_NextBlinkMod;
    private float m_BlinkStart;
    private Routine? c_Blink;

    protected override void WhenCreated()
    {
        if (m_AttachOnCreation)
            AttachOutline();
        // RestartColor returns to this copy, so later changes to m_OutlineColor don't alter the
        // default.
        m_DefaultColor = m_OutlineColor;
    }

    public void AttachOutline()
    {
        if (m_Current is null)
        {
            m_Current = Get<MeshOutline>() ?? Object.Add<MeshOutline>();
            m_Current.Colour = m_OutlineColor;
            // The width is taken only on the first attach, before a blink can have changed it; the
            // pulse swings round it and StopOutlineBlink restores it.
            m_DefaultOutlineSize = m_Current.Width;
        }
        m_Current.Enabled = true;
    }

    public void DetachOutline() => m_Current?.Enabled = false;

    public void SetOutline(bool value)
    {
        if (value)
            AttachOutline();
        else
            DetachOutline();
    }

    public void ChangeToColor(Colour color) => m_Current?.Colour = color;

    public void SetColorFromGradient(float at) => ChangeToColor(m_ColorGradient.Evaluate(at));

    public void RestartColor() => ChangeToColor(m_DefaultColor);

    public void StartOutlineBlink()
    {
        if (m_Current is null)
            return;
        m_Current.Enabled = true;
        // Two blink routines at once would both write the width.
        StopRoutine(c_Blink);
        // Both values are cleared, so that a new blink begins slowly and doesn't inherit the
        // urgency of the last one.
        m_BlinkMod = m_NextBlinkMod = 0;
        m_BlinkStart = Clock.Time;
        c_Blink = StartRoutine(Blink(m_Current));
        ChangeToColor(BlinkColour);
    }

    public void StopOutlineBlink()
    {
        if (m_Current is null)
            return;
        StopRoutine(c_Blink);
        c_Blink = null;
        RestartColor();
        // The routine may stop at any point of the pulse, so the width has to be put back. The
        // outline itself stays on.
        m_Current.Width = m_DefaultOutlineSize;
    }

    /// <summary>Makes the pulse faster and wider.</summary>
    public void IncreaseBlinkMod(float mod) => m_NextBlinkMod += mod;

    private IEnumerator<Wait> Blink(MeshOutline outline)
    {
        while (true)
        {
            m_BlinkMod = Scalar.Lerp(m_BlinkMod, m_NextBlinkMod, Clock.Delta);
            // Each whole step of m_BlinkMod doubles the speed: at 0 a pulse takes about 6.3 s, at
            // 3 about 0.8 s. Counting from m_BlinkStart makes the sine begin at zero, at the
            // default width.
            var pulse = MathF.Sin((Clock.Time - m_BlinkStart) * MathF.Pow(2, m_BlinkMod));
            // The swing grows slowly, from 1 either side of the default width at 0 to 1.3 at 3.
            outline.Width = m_DefaultOutlineSize + pulse * (m_BlinkMod / 10 + 1);
            yield return Wait.Frame;
        }
    }
}
