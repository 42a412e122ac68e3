namespace Hubward.Platform.Animation;

/// <summary>
/// A state machine that plays clips. It takes at most one transition a frame, pauses while it is disabled,
/// and returns to its first state and its authored parameters when its object is deactivated.
/// </summary>
public sealed partial class Animator : Component
{
    private const float Rounding = 1e-5f;

    [Authored] private readonly List<AnimatorState> states = [];
    [Authored] private readonly List<Transition> anyStateTransitions = [];

    private AnimatorState? current;
    private float stateTime;
    private float blendSeconds;
    private float blendTime;
    private int eventsRaised;
    private bool isPoseFinal;

    // Counts entries and resets, by which a frame notices that a callback has moved the machine on.
    private int visit;

    public float Speed { get; set; } = 1;

    /// <summary>Plays in real time.</summary>
    public bool Unscaled { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    public string StateName => (current ?? states.FirstOrDefault())?.Name ?? "";

    /// <summary>How many times the current clip has played, with the fraction.</summary>
    public float NormalisedTime => current is null ? 0 : current.Clip.Length > 0 ? stateTime / current.Clip.Length : 1;

    /// <summary>Adds a state. The first is the one in which the machine begins.</summary>
    public AnimatorState AddState(string name, Clip? clip = null)
    {
        states.Add(new(name, clip ?? new Clip(0)));
        return states[^1];
    }

    /// <summary>
    /// Adds a way in from every state, tried before that state's own. Only a trigger leads from a state into itself.
    /// </summary>
    public Transition FromAny(AnimatorState next)
    {
        anyStateTransitions.Add(new(next));
        return anyStateTransitions[^1];
    }

    public List<T> Behaviours<T>() where T : class => [.. states.SelectMany(state => state.Behaviours).OfType<T>()];

    /// <summary>Enters a state at once. Events before the given point of its clip are skipped.</summary>
    public void Play(string stateName, float normalisedTime = 0)
    {
        var state = states.Find(candidate => candidate.Name == stateName);
        if (state is null)
            Log.Warning($"{this} has no state \"{stateName}\".");
        else if (Object.ActiveInScene)
            Enter(state, 0, normalisedTime * state.Clip.Length);
    }

    /// <summary>Removes every state, so that another machine can be authored.</summary>
    public void ClearStates()
    {
        states.Clear();
        anyStateTransitions.Clear();
        Rewind();
    }

    protected override void WhenCreated()
    {
        foreach (var behaviour in Behaviours<StateBehaviour>())
            behaviour.WhenCreated();
    }

    private protected override void WhenObjectDeactivated() => Rewind();

    private protected override void Animate()
    {
        if (current is null && states.Count > 0)
            Enter(states[0], 0, 0);

        if (current is not null && OpenTransition(current) is { } transition)
            Enter(transition.Next, transition.BlendSeconds, 0);

        if (current is not null)
            Advance(current, (Unscaled ? Clock.RealDelta : Clock.Delta) * MathF.Max(0, Speed));
    }

    private void Rewind()
    {
        current = null;
        visit++;
        ResetParameters();
    }

    private Transition? OpenTransition(AnimatorState state)
    {
        foreach (var transition in anyStateTransitions)
        {
            if ((transition.Next != state || transition.IsTriggered) && transition.TryTake(Parameters, NormalisedTime))
                return transition;
        }

        foreach (var transition in state.Transitions)
        {
            if (transition.TryTake(Parameters, NormalisedTime))
                return transition;
        }

        return null;
    }

    private void Enter(AnimatorState state, float blend, float time)
    {
        var left = current;
        var thisVisit = ++visit;
        (current, stateTime, blendSeconds, blendTime, isPoseFinal) = (state, time, blend, 0, false);
        eventsRaised = 0;
        while (NextEventTime(state.Clip) < time)
            eventsRaised++;

        foreach (var track in state.Clip.Tracks)
            track.RememberBlendOrigin();
        for (var i = 0; i < left?.Behaviours.Count; i++)
            left.Behaviours[i].WhenLeft(this);
        for (var i = 0; i < state.Behaviours.Count && visit == thisVisit; i++)
            state.Behaviours[i].WhenEntered(this);
        if (visit == thisVisit)
            Pose(state.Clip);
    }

    private void Advance(AnimatorState state, float seconds)
    {
        var thisVisit = visit;
        var factor = state.SpeedParameter is { } parameter ? Parameters.GetValueOrDefault(parameter, 1) : 1;
        stateTime += seconds * factor;
        blendTime += seconds;
        Pose(state.Clip);

        while (visit == thisVisit && NextEventTime(state.Clip) <= stateTime + Rounding)
            Log.Guard(state.Clip.Events[eventsRaised++ % state.Clip.Events.Count].Call);
        for (var i = 0; i < state.Behaviours.Count && visit == thisVisit; i++)
            state.Behaviours[i].EachFrame(this);
    }

    private float NextEventTime(Clip clip)
    {
        if (clip.Events.Count == 0)
            return float.PositiveInfinity;

        var (round, index) = Math.DivRem(eventsRaised, clip.Events.Count);
        return round == 0 || clip is { IsLooping: true, Length: > 0 }
            ? round * clip.Length + clip.Events[index].Time
            : float.PositiveInfinity;
    }

    // A clip that has played out lets go of its properties, so that code may take them over.
    private void Pose(Clip clip)
    {
        if (isPoseFinal)
            return;

        var weight = blendTime >= blendSeconds ? 1 : Scalar.SmoothStep(0, 1, blendTime / blendSeconds);
        isPoseFinal = !clip.IsLooping && stateTime + Rounding >= clip.Length && weight == 1;
        var time = clip.IsLooping ? Scalar.Repeat(stateTime, clip.Length) : isPoseFinal ? clip.Length : stateTime;
        foreach (var track in clip.Tracks)
            track.Apply(time, weight);
    }
}
