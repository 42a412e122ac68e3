namespace Hubward.Platform.Storage;

/// <summary>Writes files so that, whenever the process dies, the old contents or the new ones are there, whole.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        try
        {
            // Whatever was left under the temporary name goes, and a new file takes its place: opened for writing, a pipe
            // would wait for a reader that never comes, and a link would lead the contents, and then the file, elsewhere.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Neither a part written to a full disk nor a whole one that something stood in the way of is worth keeping.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Whether an exception means that the disk refused, as opposed to a mistake in the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
