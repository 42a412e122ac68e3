using Hubward.Content;

namespace Hubward.Tests.Look;

/// <summary>Levels of every size with whatever stands beside them, opened in any place of the campaign.</summary>
public static class Towers
{
    /// <param name="gadgets">Adds a lever and a bomb.</param>
    public static string Level(string template, int balls = 1, bool gadgets = false, bool bonus = false)
    {
        var (rings, square) = (template[^1] - '0', template.StartsWith("Square", StringComparison.Ordinal));
        return $$"""
            {
              "template": "{{template}}", "bonus": {{(bonus ? "true" : "false")}}, "levelTime": {{(gadgets ? 90 : 0)}},
              "balls": [{{string.Join(", ", Enumerable.Repeat("\"Default\"", balls))}}],
              "rings": [{{string.Join(", ", Enumerable.Range(0, rings).Select(Ring))}}]
            }
            """;

        string Ring(int ring)
        {
            var y = ring + 1 - rings;
            var from = square ? FormattableString.Invariant($"0 {y - 0.5}") : "outer 270";
            var to = y == 0 ? "centre" : square ? FormattableString.Invariant($"0 {y + 0.5}") : "inner 270";
            var type = gadgets && y == 0 ? "ConditionalON" : "Default";
            return $$"""{ "paths": [{ "type": "{{type}}", "points": ["{{from}}", "{{to}}"] }] }""";
        }
    }

    /// <summary>Loads a level, and returns as soon as it exists.</summary>
    public static void Begin(GameDriver game, string level, string key = GameDriver.FixtureLevel)
    {
        var before = LevelScript.instance;
        Assets.Register(key, () => LevelLoader.FromText(level));
        game.Progress.LoadLevel(key);
        game.WaitUntil(() => LevelScript.instance != before, "the level to load");
    }

    /// <summary>Loads a level, and waits through its opening and the story it may open with.</summary>
    public static void Open(GameDriver game, string level, string key = GameDriver.FixtureLevel)
    {
        Begin(game, level, key);
        game.Wait(seconds: 3);
        game.ReadStories();
    }
}
