namespace Hubward.Tests.Support;

/// <summary>
/// Small levels whose one route runs straight up from the bottom rim to the centre while every ring is at 0. The arguments are
/// further properties of the level or of a ring, each ending in a comma.
/// </summary>
public static class Spokes
{
    /// <summary>Three round rings and a route three units long.</summary>
    public static string Round(string level = "", string ring0 = "", string ring1 = "", int balls = 1) => $$"""
        {
          "template": "Round3", "balls": [{{Balls(balls)}}], {{level}}
          "rings": [
            { {{ring0}} "paths": [{ "points": ["outer 270", "inner 270"] }, { "points": ["outer 315", "middle 315"] }] },
            { {{ring1}} "paths": [{ "points": ["outer 270", "inner 270"] }] },
            { "paths": [{ "points": ["outer 270", "centre"] }] }
          ]
        }
        """;

    /// <summary>Square rings, whose route crosses the middle tile of each bottom side.</summary>
    public static string Square(int rings = 3, string level = "", string ring1 = "")
    {
        string Ring(int ring)
        {
            var y = ring + 1 - rings;
            var inner = y == 0 ? "centre" : FormattableString.Invariant($"0 {y + 0.5}");
            var more = ring == 1 ? ring1 : "";
            return FormattableString.Invariant($$"""{ {{more}} "paths": [{ "points": ["0 {{y - 0.5}}", "{{inner}}"] }] }""");
        }

        return $$"""
            {
              "template": "Square{{rings}}", "balls": ["Default"], {{level}}
              "rings": [{{string.Join(", ", Enumerable.Range(0, rings).Select(Ring))}}]
            }
            """;
    }

    private static string Balls(int count) => string.Join(", ", Enumerable.Repeat("\"Default\"", count));
}
