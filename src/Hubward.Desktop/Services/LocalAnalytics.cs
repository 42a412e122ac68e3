/*
 * Turns analytics calls into entries in the service log under one service name, keeping no state
 * of its own.
 */
namespace Hubward.Desktop.Services;

/// <summary>Writes analytics events to the service log.</summary>
public sealed class LocalAnalytics(ServiceLog log) : IAnalytics
{
    private const string Name = "analytics";

    public void Initialise() => log.Write(Name, $"started");

    /// <summary>
    /// Without a score both label and number come out empty and the entry ends at the second name;
    /// a score of 0 still gives " score=0".
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string first, string second, int? score) =>
        log.Write(Name, $"progression {status} {first} {second}{(score is null ? "" : " score=")}{score}");

    public void DesignEvent(string name, float value) => log.Write(Name, $"design {name} value={value}");

    public void AdEvent(AdAction action, AdType type, string advertiser, string placement) =>
        log.Write(Name, $"advertisement {action} {type} advertiser={advertiser} placement={placement}");
}
