namespace Hubward.Content;

/// <summary>Makes level templates out of level files.</summary>
public static class LevelLoader
{
    private const string WorldFolder = "Worlds/World_";

    /// <summary>
    /// Lets <c>Assets.Load&lt;Template&gt;("Worlds/World_1/Level_1")</c> find the levels. A level is read again each time it is
    /// loaded, which takes a few milliseconds; kept, every level played would stay in memory for the rest of the session.
    /// </summary>
    public static void Register()
    {
        Assets.Register(PEPrefabsHolder.EndPointResource, () => Hub.Template);
        Assets.RegisterLoader(Load, keeps: false);
    }

    /// <param name="source">Names the template, and the file in a refusal.</param>
    /// <param name="worldTheme">The look of a level that does not choose one.</param>
    /// <exception cref="ContentException">The text is not a playable level.</exception>
    public static Template FromText(string json, string source = "Level", LevelTheme worldTheme = LevelTheme.Meadow)
    {
        var file = LevelFileReader.Read(json, source);
        var parts = new LevelParts(RingPalette.Of(file.Theme ?? worldTheme), NameHash.Of(file.Name));
        return new Template(Path.GetFileNameWithoutExtension(source), () => LevelConversion.CreateLevelGameObject(file, parts));
    }

    /// <summary>A level from the text of the file at <paramref name="fileName"/>, in the look of the world whose folder holds it.</summary>
    /// <exception cref="ContentException">The text is not a playable level.</exception>
    public static Template FromFile(string json, string fileName) => FromText(json, fileName, ThemeOf(fileName));

    private static Template? Load(string path)
    {
        var fileName = path + ".json";
        if (!path.StartsWith(WorldFolder, StringComparison.Ordinal)
            || !int.TryParse(path[WorldFolder.Length..].Split('/')[0], out _)
            || !ContentFiles.Exists(fileName))
        {
            return null;
        }

        return FromFile(ContentFiles.ReadText(fileName), fileName);
    }

    private static LevelTheme ThemeOf(string fileName) =>
        fileName.StartsWith(WorldFolder, StringComparison.Ordinal)
        && int.TryParse(fileName[WorldFolder.Length..].Split('/')[0], out var world) && Enum.IsDefined((LevelTheme)world)
            ? (LevelTheme)world
            : LevelTheme.Meadow;
}
