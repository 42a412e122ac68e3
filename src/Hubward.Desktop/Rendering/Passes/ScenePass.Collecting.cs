/*
 * Gathers what one camera is to draw, before lighting and shadows are worked out from it. The
 * first Collect empties last time's results, sorts visible renderers into the opaque and blended
 * queues, fills the outline queue and notes possible shadow casters. MakeGeometry then builds
 * triangles for queued items that have no mesh of their own, and these go up together in
 * frameMesh. FitShadows relies on candidateCasters and nearestDepth, so collecting has to come
 * before it.
 */
using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

internal sealed partial class ScenePass
{
    /// <summary>Stand-ins for all unlit materials whose values are in the vertices, by blend mode and depth test.</summary>
    private readonly Dictionary<(BlendMode, bool), Material> paintedMaterials = [];

    /// <summary>One for each outline of the frame, since each has a width of its own.</summary>
    private readonly List<Material> outlineMaterials = [];

    /// <summary>
    /// Meshes that may cast a shadow, whether or not the camera sees them; FitShadows keeps those
    /// whose shadow can reach the view.
    /// </summary>
    private readonly List<DrawItem> candidateCasters = [];

    /// <summary>
    /// Stays at float.MaxValue when no opaque renderer is seen, in which case FitShadows falls back
    /// on the shadow distance.
    /// </summary>
    private float nearestDepth;

    private void Collect(in CameraView view)
    {
        opaque.Clear();
        blended.Clear();
        outlines.Clear();
        candidateCasters.Clear();
        geometry.Clear();
        nearestDepth = float.MaxValue;

        var renderers = RenderScene.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (view.Shows(renderers[i].Object.Layer) && HasSomethingToShow(renderers[i]))
                Collect(renderers[i], i, view);
        }

        for (var i = 0; i < RenderScene.Outlines.Count; i++)
            Collect(RenderScene.Outlines[i], view);

        // Sorting has to precede MakeGeometry, which appends triangles in queue order and records
        // where each item's begin.
        opaque.SortOpaque();
        blended.SortBlended();
        MakeGeometry(opaque, view);
        MakeGeometry(blended, view);
        if (!geometry.Indices.IsEmpty)
            frameMesh.Upload(geometry.Vertices, geometry.Indices, BufferUsageARB.StreamDraw);
    }

    private static bool HasSomethingToShow(Renderer renderer) => renderer switch
    {
        MeshRenderer meshes => meshes.Mesh is { Indices.Length: > 0 },
        LineRenderer line => line.Points.Length > 1 && line.Width > 0,
        ParticleEmitter emitter => emitter.Count > 0,
        SpriteRenderer sprites => sprites.Sprite is not null,
        _ => false,
    };

    private void Collect(Renderer renderer, int sequence, in CameraView view)
    {
        var material = renderer.DrawnMaterial;
        var bounds = renderer.Bounds;
        var isOpaque = material.Blend == BlendMode.Opaque;
        // Alpha counts for blended materials alone: a tint alpha of 0.5 on a material alpha of 0
        // gives 0, and the renderer is skipped. An opaque one is kept whatever its alpha.
        var isSeen = view.Sees(bounds) && bounds.Size != Vector3.Zero && (isOpaque || renderer.Tint.A * AlphaOf(material) > 0);
        // The view plays no part here, since a mesh outside it can still throw a shadow into it.
        var casts = isOpaque && renderer is MeshRenderer { CastsShadows: true } && quality.ShadowMapSize > 0;
        if (!isSeen && !casts)
            return;

        var item = new DrawItem
        {
            Renderer = renderer,
            Material = material,
            Texture = (renderer as SpriteRenderer)?.Sprite?.Texture ?? material.Texture,
            Instance = Instance.Identity,
            Bounds = bounds,
            Queue = material.Queue + renderer.SortingOrder,
            Depth = view.DepthOf(bounds.Centre),
            Sequence = sequence,
        };
        if (renderer is MeshRenderer { Mesh: { } mesh } meshes)
        {
            // A copy, so that the caster has its mesh even where the visible item goes without. An
            // active blend shape leaves item.Mesh null and the instance at identity, which makes
            // MakeGeometry build the triangles for this frame; its shadow still comes from the
            // undeformed mesh.
            var rigid = item;
            rigid.Mesh = device.Meshes[mesh];
            rigid.IndexCount = mesh.Indices.Length;
            rigid.Instance = Instance.At(renderer.Transform.LocalToWorld, renderer.Tint);
            if (casts)
                candidateCasters.Add(rigid);
            if (mesh.BlendShape is null || meshes.BlendWeight == 0)
                item = rigid;
        }

        // Unseen casters stop here, after they were noted above but before they could affect
        // nearestDepth or a queue.
        if (!isSeen)
            return;
        if (isOpaque)
            nearestDepth = MathF.Min(nearestDepth, view.NearestDepthOf(bounds));
        (isOpaque && material.DepthTest ? opaque : blended).Add(item);
    }

    /// <summary>
    /// Materials that Paint cannot stand for count as 1, which leaves the tint alone to decide
    /// whether they are visible.
    /// </summary>
    private static float AlphaOf(Material material) => Paint.CanStandFor(material) ? material.Colour.A : 1;

    private void Collect(MeshOutline outline, in CameraView view)
    {
        if (outline.Width <= 0 || outline.Get<MeshRenderer>() is not { Enabled: true, Mesh: { } mesh } renderer)
            return;
        if (!view.Shows(renderer.Object.Layer) || !view.Sees(renderer.Bounds))
            return;

        outlines.Add(new DrawItem
        {
            Renderer = renderer,
            Material = OutlineMaterial(outline.Width),
            Mesh = device.Hulls[mesh],
            IndexCount = mesh.Indices.Length,
            Instance = Instance.At(renderer.Transform.LocalToWorld, outline.Colour),
        });
    }

    /// <summary>
    /// Reuses the last queued material if the width is the same, and otherwise takes the one at the
    /// new item's own index, which no queued item can hold yet. Widths 2, 2 and 3 get materials 0,
    /// 0 and 2. Changing a material already queued would alter the earlier outline too.
    /// </summary>
    private Material OutlineMaterial(float width)
    {
        var queued = outlines.Items;
        if (queued.Length > 0 && queued[^1].Material.GetFloat(OutlineWidthId) == width)
            return queued[^1].Material;
        while (outlineMaterials.Count <= queued.Length)
            outlineMaterials.Add(new Material("Outline"));
        return outlineMaterials[queued.Length].SetFloat(OutlineWidthId, width);
    }

    /// <summary>Runs after sorting, so that the triangles of neighbours in the queue are neighbours too.</summary>
    private void MakeGeometry(DrawQueue queue, in CameraView view)
    {
        // By reference, because the changes must land in the queue itself and not in a copy.
        foreach (ref var item in queue.Items)
        {
            if (item.Mesh is not null)
                continue;
            var paint = Paint.Plain(item.Renderer.Tint);
            if (Paint.CanStandFor(item.Material))
            {
                // The paint has to be taken before the next line replaces the material that it
                // reads.
                paint = Paint.Of(item.Material, item.Renderer.Tint);
                item.Material = PaintedMaterial(item.Material);
            }

            // With 300 indices before the call and 306 after it, the item starts at 300 and has 6.
            item.FirstIndex = geometry.Indices.Length;
            geometry.Add(item.Renderer, paint, view);
            item.IndexCount = geometry.Indices.Length - item.FirstIndex;
        }
    }

    private Material PaintedMaterial(Material original)
    {
        var key = (original.Blend, original.DepthTest);
        if (!paintedMaterials.TryGetValue(key, out var material))
            paintedMaterials[key] = material = new Material(Shaders.Unlit) { Blend = key.Blend, DepthTest = key.DepthTest };
        return material;
    }
}
