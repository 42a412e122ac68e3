namespace Hubward.Bench;

/// <summary>Prints figures beside their budgets, and remembers whether all were met.</summary>
internal sealed class Report
{
    public bool AllMet { get; private set; } = true;

    public static void Note(string text) => Console.WriteLine($"    {text}");

    public void AtMostTimes(string name, double value, string unit, double floor, double times) => Print(
        name, $"{value:F1} {unit} = {value / floor:F1} x", $"at most {times} x = {times * floor:F1} {unit}", value <= times * floor);

    public void Print(string name, string measured, string budget, bool isMet)
    {
        AllMet &= isMet;
        Console.WriteLine($"{name,-38}{measured,-24}{budget,-30}{(isMet ? "ok" : "OVER")}");
    }
}
