/*
 * Reads shipped files whole, as text or bytes, after ConfinedPath has resolved their paths against
 * the current host's content folder. Both readers go through Read, which turns a rejected path, a
 * missing file or a disk failure into a ContentException quoting the path as the caller gave it.
 * Exists and List do not throw for a rejected path: they answer false and an empty list.
 */
namespace Hubward.Platform.Storage;

/// <summary>The shipped files, by paths relative to the content folder, which no path can leave.</summary>
public static class ContentFiles
{
    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static string ReadText(string path) => Read(path, File.ReadAllText);

    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>The content paths of the files directly in a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var files = Resolve(folder) is { } fullPath && Directory.Exists(fullPath) ? Directory.GetFiles(fullPath) : [];
        // A trailing slash is dropped first, so "maps" and "maps/" both give "maps/a.txt".
        return [.. files.Select(file => $"{folder.TrimEnd('/')}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
    }

    private static string? Resolve(string path) => ConfinedPath.Resolve(Host.Current.Options.ContentFolder, path);

    private static T Read<T>(string path, Func<string, T> read)
    {
        var fullPath = Resolve(path) ?? throw new ContentException($"\"{path}\" is not inside the content folder.");
        try
        {
            return read(fullPath);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both types are IOExceptions too, so this must stay ahead of the broader catch, or a
            // missing file would be reported as unreadable.
            throw new ContentException($"The content file \"{path}\" is missing.", exception);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new ContentException($"The content file \"{path}\" cannot be read: {exception.Message}", exception);
        }
    }
}
