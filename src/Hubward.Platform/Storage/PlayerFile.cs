namespace Hubward.Platform.Storage;

/// <summary>
/// Opens a file of the player's only when it is a regular file of a plausible size, so that a pipe, a device or a folder
/// put in its place can neither stall nor flood the game.
/// </summary>
public static class PlayerFile
{
    /// <summary>Why the file at a path may not be read, or null if it may. A path with nothing at it is not refused.</summary>
    public static string? Refusal(string path, long largest)
    {
        if (!Path.Exists(path))
            return null;
        if (!Host.Current.Options.IsRegularFile(path))
            return "It is not a regular file.";
        return Length(path) > largest ? "It is far too large." : null;
    }

    /// <summary>The whole file, read no further than the size allowed, in case it grows meanwhile.</summary>
    /// <exception cref="InvalidDataException">The file is refused.</exception>
    public static byte[] Read(string path, long largest)
    {
        if (Refusal(path, largest) is { } refusal)
            throw new InvalidDataException(refusal);

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var contents = new MemoryStream();
        var buffer = new byte[Math.Min(largest + 1, 64 * 1024)];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            contents.Write(buffer, 0, read);
            if (contents.Length > largest)
                throw new InvalidDataException("It is far too large.");
        }

        return contents.ToArray();
    }

    /// <summary>Moves whatever stands at a path, file or folder, to a name not in use beside it, and answers with that name.</summary>
    public static string SetAside(string path, string suffix)
    {
        var kept = path + suffix;
        for (var number = 2; Path.Exists(kept); number++)
            kept = $"{path}{suffix}-{number}";
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }

    // A link is measured by what it leads to.
    private static long Length(string path) =>
        new FileInfo(path) is { LinkTarget: not null } link && link.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target
            ? target.Length
            : new FileInfo(path).Length;
}
