namespace Hubward.Content;

/// <summary>A timbre: overtones under one envelope.</summary>
/// <param name="Attack">The seconds in which a note swells.</param>
/// <param name="Release">The seconds for which it rings on after it is let go.</param>
/// <param name="Overtones">The sines that it is made of.</param>
public sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    /// <summary>How far a held note wavers, as a fraction of its frequency.</summary>
    public float Vibrato { get; init; }
}
