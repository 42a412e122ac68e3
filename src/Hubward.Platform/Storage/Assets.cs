namespace Hubward.Platform.Storage;

/// <summary>Templates, sprites and other resources by path. Each is made on first use and kept, unless its source says.</summary>
public static class Assets
{
    private static readonly OrderedDictionary<string, Func<object>> Makers = [];
    private static readonly List<(Func<string, object?> Load, bool Keeps)> Loaders = [];
    private static readonly Dictionary<string, object> Loaded = [];

    static Assets() => StaticState.OnReset(() =>
    {
        Makers.Clear();
        Loaders.Clear();
        Loaded.Clear();
    });

    public static void Register(string path, Func<object> make)
    {
        Makers[path] = make;
        Loaded.Remove(path);
    }

    /// <summary>Adds a source for paths that are not registered one by one. It answers null for those it does not know.</summary>
    /// <param name="keeps">Whether what it makes is kept. If not, it is made again at each load and goes once unused.</param>
    public static void RegisterLoader(Func<string, object?> load, bool keeps = true) => Loaders.Add((load, keeps));

    /// <summary>The resource, or null if there is none of that type at the path.</summary>
    /// <exception cref="ContentException">It is there, but cannot be read.</exception>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue(path, out var asset))
            return asset as T;

        var (made, keeps) = Make(path);
        if (made is not null && keeps)
            Loaded[path] = made;
        return made as T;
    }

    /// <summary>The registered resources of a type below a folder, in the order of their registration.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var paths = Makers.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>The names of the folders right below a folder that hold registered resources, in the order of registration.</summary>
    public static List<string> FoldersIn(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Makers.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(path => path[prefix.Length..]).Where(rest => rest.Contains('/', StringComparison.Ordinal))
            .Select(rest => rest[..rest.IndexOf('/', StringComparison.Ordinal)]).Distinct()];
    }

    private static (object? Asset, bool Keeps) Make(string path)
    {
        if (Makers.TryGetValue(path, out var make))
            return (make(), true);
        foreach (var (load, keeps) in Loaders)
        {
            if (load(path) is { } asset)
                return (asset, keeps);
        }

        return (null, false);
    }
}
