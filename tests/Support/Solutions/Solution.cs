namespace Hubward.Tests.Support;

/// <summary>
/// The moves that win a level, as the file beside the level gives them, and the tempting tries that must not win it.
/// <code>
/// turn ring 0 by +1            # quarters, or tiles of a square ring; + is anticlockwise
/// place ball 0 on start 0
/// when ball 0 has run 2.5: lever
///
/// fails: without the lever
/// turn ring 0 by +1
/// place ball 0 on start 0
/// </code>
/// </summary>
public sealed record Solution(Attempt Winning, List<Attempt> Failing)
{
    private const string FailingHeading = "fails:";

    public static Solution Of(string levelKey)
    {
        var file = Path.Combine(GameDriver.ContentFolder, levelKey + ".solution");
        return File.Exists(file)
            ? Parse(File.ReadAllText(file), levelKey + ".solution")
            : throw new FileNotFoundException($"The level has no solution: write {levelKey}.solution.");
    }

    public static Solution Parse(string text, string source = "solution")
    {
        List<Attempt> attempts = [new("the solution", [])];
        foreach (var (index, written) in text.Split('\n').Index())
        {
            var line = written.Split('#')[0].Trim();
            if (line.StartsWith(FailingHeading, StringComparison.Ordinal))
            {
                attempts.Add(new(line[FailingHeading.Length..].Trim(), []));
                continue;
            }

            foreach (var step in line.Split(':', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                attempts[^1].Steps.Add(SolutionStep.Parse(step, $"{source}, line {index + 1}"));
        }

        return attempts.Find(attempt => attempt.Steps.Count == 0) is { } empty
            ? throw new FormatException($"{source}: \"{empty.Name}\" has no moves.")
            : new(attempts[0], attempts[1..]);
    }
}
