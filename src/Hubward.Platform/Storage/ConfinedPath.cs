namespace Hubward.Platform.Storage;

/// <summary>Resolves relative paths, with forward slashes, that must stay inside one folder.</summary>
internal static class ConfinedPath
{
    /// <summary>The full path, or null for one that is rooted, climbs, or would mean something else on another system.</summary>
    public static string? Resolve(string folder, string relativePath)
    {
        var isPlain = !relativePath.StartsWith('/')
            && !relativePath.AsSpan().ContainsAny('\\', ':', '\0')
            && !relativePath.Split('/').Any(segment => segment.StartsWith("..", StringComparison.Ordinal));
        return isPlain ? Path.GetFullPath(Path.Combine(folder, relativePath)) : null;
    }
}
