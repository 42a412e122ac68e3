namespace Hubward.Bench;

/// <summary>Prints figures beside their budgets, and remembers whether all were met.</summary>
internal sealed class Report
{
    public bool AllMet { get; private set; } = true;

    public static void Note(string text) => Console.WriteLine($"    {text}");

    public void AtMostTimes(string name, double value, string unit, double floor, double times)
    {
        var budget = times * floor;
        Print(name, $"{value:F1} {unit} = {value / floor:F2} x", $"at most {times} x = {budget:F1} {unit}", value <= budget);
    }

    public void Print(string name, string measured, string budget, bool isMet)
    {
        AllMet &= isMet;
        Console.WriteLine($"{name,-38}{measured,-24}{budget,-30}{(isMet ? "ok" : "OVER")}");
    }
}
