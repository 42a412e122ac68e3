/*
 * Resolves paths against the nearest folder, from the test binaries' own upwards, that holds
 * Hubward.slnx; if no folder up to the drive's root does, the binaries' folder serves.
 */
namespace Hubward.Tests.Support;

/// <summary>The working copy that the tests were built from.</summary>
public static class Repository
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.GetFullPath(relativePath, Root);

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => AppContext.BaseDirectory,
        _ when File.Exists(Path.Combine(folder.FullName, "Hubward.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
