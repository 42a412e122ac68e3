/*
 * Overrides the callbacks of a component so that each goes through Note. Several probes can share
 * one journal, which then shows the order of callbacks between objects.
 */
namespace Hubward.Platform.Tests;

/// <summary>Writes its callbacks into a journal, as "name.callback", and lets a test react to them.</summary>
public sealed class Probe(string label, List<string> journal) : Component
{
    public Action<string>? Then { get; set; }

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    protected override void EachPhysicsStep() => Note("step");

    protected override void EachFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        // Written before Then runs, so the entry stands even if the reaction throws or switches
        // the object off.
        journal.Add($"{label}.{callback}");
        Then?.Invoke(callback);
    }
}
