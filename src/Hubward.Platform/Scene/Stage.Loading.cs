namespace Hubward.Platform.Scene;

public static partial class Stage
{
    private static readonly Queue<SceneLoad> PendingLoads = [];
    private static readonly Dictionary<SceneObject, string> SceneOfRoot = [];

    /// <summary>The scene that was last loaded in place of another.</summary>
    public static string SceneName { get; private set; } = "";

    /// <summary>The number of <see cref="SceneName"/> in the host's list of scenes; -1 before the first load.</summary>
    public static int SceneIndex => Host.Current.Options.Scenes.Select(scene => scene.Name).ToList().IndexOf(SceneName);

    /// <summary>Lets the tree that holds an object outlive the loading of another scene.</summary>
    public static void KeepAcrossLoads(SceneObject survivor) => survivor.Transform.Root.Object.SurvivesLoads = true;

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name, bool additive = false) =>
        Enqueue(new(Definition(name), additive, Clock.FrameCount + 1));

    /// <inheritdoc cref="Load(string, bool)"/>
    public static SceneLoad Load(int index, bool additive = false) => Load(Definition(index).Name, additive);

    /// <summary>Loads a scene once the present one has been drawn again.</summary>
    public static SceneLoad LoadInBackground(string name, bool additive = false) =>
        Enqueue(new(Definition(name), additive, Clock.FrameCount + 2));

    /// <inheritdoc cref="LoadInBackground(string, bool)"/>
    public static SceneLoad LoadInBackground(int index, bool additive = false) =>
        LoadInBackground(Definition(index).Name, additive);

    /// <summary>Loads a scene at once. For use between frames.</summary>
    public static void LoadNow(string name, bool additive = false)
    {
        var draft = new SceneDraft();
        Definition(name).Build(draft);
        draft.Finish();

        if (!additive)
        {
            DestroyRoots(root => !root.SurvivesLoads);
            SceneName = name;
        }

        foreach (var root in draft.Roots)
            SceneOfRoot[root] = name;
        PlaceRoots(draft.Roots);
        SceneOfRoot.Keys.Where(root => !root.Exists()).ToList().ForEach(gone => SceneOfRoot.Remove(gone));
    }

    /// <summary>Destroys at once what a load of the scene placed, keeping whatever was let outlive loads.</summary>
    public static void Unload(string name) =>
        DestroyRoots(root => !root.SurvivesLoads && SceneOfRoot.TryGetValue(root, out var scene) && scene == name);

    /// <summary>Makes an additively loaded scene the one that <see cref="SceneName"/> names.</summary>
    public static void SetActiveScene(string name) => SceneName = Definition(name).Name;

    internal static void FinishLoads()
    {
        while (PendingLoads.TryPeek(out var load) && load.DueFrame <= Clock.FrameCount)
        {
            PendingLoads.Dequeue();
            LoadNow(load.Scene.Name, load.IsAdditive);
            load.IsDone = true;
        }
    }

    private static SceneLoad Enqueue(SceneLoad load)
    {
        PendingLoads.Enqueue(load);
        return load;
    }

    private static SceneDefinition Definition(string name)
    {
        var scenes = Host.Current.Options.Scenes;
        return scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ContentException(
            $"There is no scene \"{name}\". The scenes are: {string.Join(", ", scenes.Select(scene => scene.Name))}.");
    }

    private static SceneDefinition Definition(int index) =>
        Host.Current.Options.Scenes.ElementAtOrDefault(index) ?? throw new ContentException($"There is no scene number {index}.");
}
