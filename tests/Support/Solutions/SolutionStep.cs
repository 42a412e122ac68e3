using System.Globalization;
using System.Text.RegularExpressions;

namespace Hubward.Tests.Support;

/// <summary>One line of a solution.</summary>
/// <param name="Subject">The ring, the ball or the patrol.</param>
/// <param name="Amount">The steps to turn, the start point, the seconds or the distance.</param>
public sealed record SolutionStep(StepKind Kind, int Subject, float Amount, string Text)
{
    private static readonly (StepKind Kind, string Form)[] Forms =
    [
        (StepKind.Turn, "turn ring N by STEPS"),
        (StepKind.Place, "place ball N on start POINT"),
        (StepKind.Lever, "lever"),
        (StepKind.Tap, "tap ball N"),
        (StepKind.Wait, "wait AMOUNT"),
        (StepKind.WhenRun, "when ball N has run AMOUNT"),
        (StepKind.WhenHome, "when ball N is home"),
        (StepKind.WhenBack, "when ball N is back"),
        (StepKind.WhenPatrolTurns, "when patrol N turns back"),
    ];

    /// <summary>Whether the line sets the moment of the next move, which a person will hit only roughly.</summary>
    public bool IsTimed => Kind >= StepKind.Wait;

    /// <param name="place">Names the line in a refusal.</param>
    public static SolutionStep Parse(string text, string place)
    {
        foreach (var (kind, form) in Forms)
        {
            var pattern = Regex.Replace(form, @"\b[A-Z]+\b", word => word.Value switch
            {
                "N" => @"(?<subject>\d+)",
                "STEPS" => @"(?<amount>[+-]?\d+)",
                "POINT" => @"(?<amount>\d+)",
                _ => @"(?<amount>\d+(\.\d+)?)",
            });
            if (Regex.Match(text, $"^{pattern.Replace(" ", @"\s+")}$") is { Success: true } match)
                return new(kind, (int)Number(match.Groups["subject"]), Number(match.Groups["amount"]), text);
        }

        throw new FormatException($"{place}: \"{text}\" is none of: {string.Join("; ", Forms.Select(form => form.Form))}.");
    }

    public static SolutionStep Place(int ball, int start) => new(StepKind.Place, ball, start, $"place ball {ball} on start {start}");

    public static SolutionStep Turn(int ring, int steps) => new(StepKind.Turn, ring, steps, $"turn ring {ring} by {steps:+0;-0}");

    private static float Number(Group group) => group.Success ? float.Parse(group.Value, CultureInfo.InvariantCulture) : 0;
}
