namespace Hubward.Tools;

/// <summary>Runs a held input once when it goes down and then again and again, the faster the longer it is held.</summary>
public sealed class PEInputManager : Component
{
    public static PEInputManager instance = null!;

    public int m_AllowedFrameskip = 3;
    public float[] m_Hold_StartTimes = new float[Enum.GetValues<EInputAction>().Length];
    public float[] m_Hold_UpdateTimes = new float[Enum.GetValues<EInputAction>().Length];
    public float[] m_Hold_InvokeTimes = new float[Enum.GetValues<EInputAction>().Length];

    /// <summary>From the seconds held to the seconds between repeats.</summary>
    public Curve m_InputResponseTimeCurve = new();

    static PEInputManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>Call it in every frame in which the input is held.</summary>
    public void ApplyInput(Action action, int input_id)
    {
        var now = Clock.Time;
        if (now > m_Hold_UpdateTimes[input_id] + Clock.Delta * m_AllowedFrameskip)
            m_Hold_StartTimes[input_id] = m_Hold_InvokeTimes[input_id] = now;

        m_Hold_UpdateTimes[input_id] = now;
        var held = now - m_Hold_StartTimes[input_id];
        if (held == 0 || m_InputResponseTimeCurve.Evaluate(held) <= now - m_Hold_InvokeTimes[input_id])
        {
            m_Hold_InvokeTimes[input_id] = now;
            action();
        }
    }

    protected override void WhenCreated() => instance = this;
}
