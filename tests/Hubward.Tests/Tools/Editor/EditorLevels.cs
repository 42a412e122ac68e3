namespace Hubward.Tests.Tools.Editor;

/// <summary>Small level files that the editor's tests open, play or compare.</summary>
internal static class EditorLevels
{
    /// <summary>Two rings: a turn and a dead end on the outer one, and the way to the centre on the inner one.</summary>
    public const string TwoPaths = """
        {
          "name": "Two paths",
          "template": "Round2",
          "balls": ["Default"],
          "rings": [
            { "paths": [{ "points": ["outer 270", "middle 270", "middle 0", "inner 0"] }, { "points": ["outer 90", "middle 90"] }] },
            { "paths": [{ "points": ["outer 0", "centre"] }] }
          ]
        }
        """;
}
