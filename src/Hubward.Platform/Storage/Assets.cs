namespace Hubward.Platform.Storage;

/// <summary>Templates, sprites and other resources by path. Each is made on first use and then kept.</summary>
public static class Assets
{
    private static readonly OrderedDictionary<string, Func<object>> Makers = [];
    private static readonly List<Func<string, object?>> Loaders = [];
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
    public static void RegisterLoader(Func<string, object?> load) => Loaders.Add(load);

    /// <summary>The resource, or null if there is none of that type at the path.</summary>
    /// <exception cref="ContentException">It is there, but cannot be read.</exception>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue(path, out var asset))
            return asset as T;

        asset = Make(path);
        if (asset is not null)
            Loaded[path] = asset;
        return asset as T;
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

    private static object? Make(string path) =>
        Makers.TryGetValue(path, out var make)
            ? make()
            : Loaders.Select(load => load(path)).FirstOrDefault(asset => asset is not null);
}
