/*
 * Takes the shipped levels through the editor and back to check that opening and saving loses
 * nothing. The test loads a level, saves it, compares the two files by Describe and by Uid, then
 * loads and saves the result again and compares bytes. Meaning is compared in the first round
 * because the shipped text may be laid out differently from what the editor writes; from then on
 * the text itself must be stable. Describe also serves the history tests as a picture of the
 * level.
 */
using System.Text;
using Hubward.Content;

namespace Hubward.Tests.Tools.Editor;

public sealed class EditorFileTests
{
    /// <summary>
    /// The list is shared with the writer's tests, so a level added there is checked here too.
    /// </summary>
    public static TheoryData<string> ShippedLevels => LevelFileWriterTests.ShippedLevels;

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void A_shipped_level_opened_in_the_editor_and_saved_is_the_same_level_and_saves_to_the_same_bytes(string fileName)
    {
        using var editor = new EditorDriver();
        var folder = Directory.CreateTempSubdirectory("hubward-levels-").FullName;
        try
        {
            var original = LevelFileReader.Read(ContentFiles.ReadText(fileName), fileName);
            var (world, level) = KeyOf(fileName);
            editor.Master.LoadLevel(original);
            editor.Frame();

            // SaveLevel returns null when it refuses, and the editor's output then becomes the
            // failure message, since it can tell the reason.
            var path = editor.Master.SaveLevel(folder, world, level) ?? throw new Xunit.Sdk.XunitException(editor.Output);
            var firstSave = File.ReadAllBytes(path);
            var saved = LevelFileReader.Read(File.ReadAllText(path), fileName);
            Assert.Equal(Describe(original), Describe(saved));
            Assert.Equal(UidOf(original), UidOf(saved));

            editor.Master.LoadLevel(saved);
            editor.Frame();
            // The same folder, world and level give the same path, so this overwrites the first
            // save; its bytes had to be read before.
            editor.Master.SaveLevel(folder, world, level);
            Assert.Equal(firstSave, File.ReadAllBytes(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// World and level are the third and fifth pieces of the name once it is split at slashes,
    /// underscores and dots: "a/b_3_c_12.json" gives 3 and 12. A name of another shape throws.
    /// </summary>
    private static (int World, int Level) KeyOf(string fileName)
    {
        var parts = fileName.Split('/', '_', '.');
        return (int.Parse(parts[2]), int.Parse(parts[4]));
    }

    /// <summary>
    /// The identifier is read from the built level, not from the file. Both files are built with
    /// the same palette and number, so a difference can only come from the files.
    /// </summary>
    private static long UidOf(LevelFile file)
    {
        var draft = LevelConversion.CreateLevelGameObject(file, new LevelParts(RingPalette.Of(LevelTheme.Meadow), 0));
        return draft.FindBelow<LevelScript>()!.Uid!.Uid;
    }

    /// <summary>All that the game sees of a level, and the order of what is numbered in order.</summary>
    internal static string Describe(LevelFile file)
    {
        var text = new StringBuilder();
        var info = file.CreateLevelInfo();
        text.AppendLine($"{file.Grid.Name} {file.Name} {file.Theme} {string.Join(",", file.Balls)} {info.m_IsBonusLevel} "
            + $"{info.m_Achievement} {string.Join(",", info.m_StarTimes)} {info.m_LevelTime} {info.m_HintType} "
            + $"{info.m_HintRestartCount} {info.m_Price} {file.AllowsSpeedUp} {file.Note}");
        foreach (var layout in RingLayout.AllOf(file))
        {
            var ring = layout.Entry;
            var grid = file.Grid;
            // A part left to the theme and the same part written out are one surface to the game.
            var parts = string.Join(",", Enumerable.Range(0, grid.SlotCount(layout.Number)).Select(slot => ring.Parts.Count == 0
                ? RingMason.DefaultPart(grid, layout.Number)
                : ring.Parts[slot % ring.Parts.Count]));
            text.AppendLine($"ring {layout.Number}: {ring.Rotation} {ring.IsFixed} {string.Join(",", ring.TurnsWith)} "
                + $"{string.Join(",", ring.TurnsAgainst)} {parts}");
            text.AppendLine("  pieces " + string.Join("; ", layout.Pieces.Select(piece =>
                $"{piece.Type} {piece.StartsOpen} {string.Join(",", piece.Points.Select(point => grid.NameOf(layout.Number, point)))}")));
            text.AppendLine("  corners " + string.Join(",", layout.Markers.Select(point => grid.NameOf(layout.Number, point))));
            text.AppendLine("  starts " + string.Join(",", layout.StartPoints.Select(point =>
                $"{grid.NameOf(layout.Number, point)} {layout.StartTypeAt(point)}")));
            text.AppendLine("  objects " + string.Join(",", ring.Objects));
            text.AppendLine("  decorations " + string.Join(",", ring.Decorations));
        }

        return text.ToString();
    }
}
