/*
 * Resolves each path against the current host's data folder through PathOf, and writes by way of
 * AtomicFile, so that a save cut short leaves the old file whole.
 */
using System.Text;

namespace Hubward.Platform.Storage;

/// <summary>The player's own files, by paths relative to the host's data folder.</summary>
public static class DataFolder
{
    /// <summary>
    /// A rejected path throws an ArgumentException, which AtomicFile.IsDiskFailure does not match,
    /// so handlers for disk trouble let it through.
    /// </summary>
    public static string PathOf(string relativePath) =>
        ConfinedPath.Resolve(Host.Current.Options.DataFolder, relativePath)
        ?? throw new ArgumentException($"\"{relativePath}\" is not inside the data folder.", nameof(relativePath));

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    public static void WriteBytes(string relativePath, ReadOnlySpan<byte> contents) =>
        AtomicFile.Write(PathOf(relativePath), contents);

    public static void WriteText(string relativePath, string text) => WriteBytes(relativePath, Encoding.UTF8.GetBytes(text));
}
