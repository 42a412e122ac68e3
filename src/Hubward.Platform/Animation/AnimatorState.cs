namespace Hubward.Platform.Animation;

/// <summary>A state of an animator: the clip that it plays and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal readonly List<Transition> Transitions = [];
    internal readonly List<StateBehaviour> Behaviours = [];

    internal AnimatorState(string name, Clip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public Clip Clip { get; }

    internal int? SpeedParameter { get; private set; }

    /// <summary>Adds a way to another state. The first whose conditions hold is taken.</summary>
    public Transition To(AnimatorState next)
    {
        Transitions.Add(new(next));
        return Transitions[^1];
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Multiplies the speed by a number parameter, which counts as 1 until it is set.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = NameHash.Of(parameter);
        return this;
    }
}
