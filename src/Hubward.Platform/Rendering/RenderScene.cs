/*
 * Keeps live lists that components join when enabled and leave when disabled, as Renderer and
 * MeshOutline do from WhenEnabled and WhenDisabled. Readers get views of the lists, not copies, so
 * a change to one during a foreach over it makes that loop throw.
 */
namespace Hubward.Platform.Rendering;

/// <summary>Everything enabled that has a part in the picture, for a renderer to read.</summary>
public static class RenderScene
{
    private static readonly List<Renderer> renderers = [];
    private static readonly List<MeshOutline> outlines = [];
    private static readonly List<Camera> cameras = [];
    private static readonly List<ImageEffect> effects = [];
    private static readonly List<DirectionalLight> lights = [];

    /// <summary>
    /// Clears the lists in place, so a view fetched before a reset still shows what is added after
    /// it.
    /// </summary>
    static RenderScene() => StaticState.OnReset(() =>
    {
        renderers.Clear();
        outlines.Clear();
        cameras.Clear();
        effects.Clear();
        lights.Clear();
    });

    public static IReadOnlyList<Renderer> Renderers => renderers;

    public static IReadOnlyList<MeshOutline> Outlines => outlines;

    public static IReadOnlyList<Camera> Cameras => cameras;

    public static IReadOnlyList<ImageEffect> Effects => effects;

    /// <summary>
    /// The light added last wins: after A then B this is B, and removing B brings back A.
    /// </summary>
    public static DirectionalLight? Light => lights.Count > 0 ? lights[^1] : null;

    internal static void Add(Renderer renderer) => renderers.Add(renderer);

    /// <summary>
    /// Does nothing if the renderer is no longer listed, as after a reset.
    /// </summary>
    internal static void Remove(Renderer renderer) => renderers.Remove(renderer);

    internal static void Add(MeshOutline outline) => outlines.Add(outline);

    internal static void Remove(MeshOutline outline) => outlines.Remove(outline);

    internal static void Add(Camera camera) => cameras.Add(camera);

    internal static void Remove(Camera camera) => cameras.Remove(camera);

    internal static void Add(ImageEffect effect) => effects.Add(effect);

    internal static void Remove(ImageEffect effect) => effects.Remove(effect);

    internal static void Add(DirectionalLight light) => lights.Add(light);

    internal static void Remove(DirectionalLight light) => lights.Remove(light);
}
