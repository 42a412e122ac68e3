namespace Hubward.Bench;

/// <summary>Prints figures beside their budgets, and remembers whether all were met.</summary>
internal sealed class Report
{
    public bool AllMet { get; private set; } = true;

    public static void Note(string text) => Console.WriteLine($"    {text}");

    /// <param name="multiple">Of the floor, taken pair by pair and not from <paramref name="value"/>.</param>
    public void AtMostTimes(string name, double value, string unit, double multiple, double times) =>
        Print(name, $"{value:F1} {unit} = {multiple:F2} x", $"at most {times:0.##} x", multiple <= times);

    public void Print(string name, string measured, string budget, bool isMet)
    {
        AllMet &= isMet;
        Console.WriteLine($"{name,-52}{measured,-26}{budget,-34}{(isMet ? "ok" : "OVER")}");
    }
}
