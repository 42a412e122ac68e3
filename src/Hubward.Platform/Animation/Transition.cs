namespace Hubward.Platform.Animation;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    private const float Rounding = 1e-4f;

    private readonly List<(int Parameter, Func<float, bool> Holds)> conditions = [];
    private readonly List<int> triggers = [];
    private float? exitTime;

    internal Transition(AnimatorState next) => Next = next;

    internal AnimatorState Next { get; }

    internal float BlendSeconds { get; private set; }

    internal bool IsTriggered => triggers.Count > 0;

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition OnTrigger(string trigger)
    {
        triggers.Add(NameHash.Of(trigger));
        return When(trigger, true);
    }

    public Transition When(string flag, bool value = true) => When(flag, number => number != 0 == value);

    public Transition When(string parameter, int value) => When(parameter, number => number == value);

    public Transition When(string parameter, Func<float, bool> holds)
    {
        conditions.Add((NameHash.Of(parameter), holds));
        return this;
    }

    /// <summary>Waits until this much of the current clip has played.</summary>
    public Transition AtEnd(float normalisedTime = 1)
    {
        exitTime = normalisedTime;
        return this;
    }

    /// <summary>Eases the transforms that the next clip moves out of the poses that they have.</summary>
    public Transition Blend(float seconds)
    {
        BlendSeconds = seconds;
        return this;
    }

    internal bool TryTake(Dictionary<int, float> parameters, float normalisedTime)
    {
        if (normalisedTime + Rounding < exitTime)
            return false;

        foreach (var (parameter, holds) in conditions)
        {
            if (!holds(parameters.GetValueOrDefault(parameter)))
                return false;
        }

        foreach (var trigger in triggers)
            parameters[trigger] = 0;
        return true;
    }
}
