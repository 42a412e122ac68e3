/*
 * Collects a pass's items, sorts them and draws them with neighbours joined. Items are added, put
 * in order by one of the two sorts, then drawn. Draw uploads one instance per item in the present
 * order, so an item's index in the list is also its index in the instance buffer. As only
 * neighbours can join, the sort decides how many calls are made. The list stays filled until it is
 * cleared.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>The items of one pass. It joins neighbours that look alike into single draw calls.</summary>
internal sealed class DrawQueue(GpuDevice device) : IDisposable
{
    private static readonly Comparison<DrawItem> NearFirst = (a, b) => (a.Depth, a.Sequence).CompareTo((b.Depth, b.Sequence));

    private static readonly Comparison<DrawItem> FarFirst = (a, b) =>
        (a.Queue, -a.Depth, a.Sequence).CompareTo((b.Queue, -b.Depth, b.Sequence));

    private readonly List<DrawItem> items = [];
    private readonly List<Instance> instances = [];
    private readonly Dictionary<(GpuMesh, Material), (float Depth, int Sequence)> groups = [];
    private readonly uint instanceBuffer = device.Gl.GenBuffer();

    /// <summary>
    /// The span looks straight into the list's storage, so nothing may be added or removed while it
    /// is in use.
    /// </summary>
    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Clear() => items.Clear();

    public void Add(in DrawItem item) => items.Add(item);

    /// <summary>Near to far, so that hidden pixels are never shaded; copies of a mesh go together with the nearest one.</summary>
    public void SortOpaque()
    {
        foreach (ref var item in Items)
        {
            if (item.Mesh is null)
                continue;
            // A new entry starts at depth zero, which could pass for the nearest, so the test
            // below also asks whether it was known.
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, (item.Mesh, item.Material), out var known);
            if (!known || item.Depth < group.Depth)
                group = (item.Depth, item.Sequence);
        }

        foreach (ref var item in Items)
        {
            // Copies at depths 2 and 9 both get depth 2 and the nearer one's sequence, so an item
            // at 5 no longer falls between them. Their own depths are overwritten.
            if (item.Mesh is not null)
                (item.Depth, item.Sequence) = groups[(item.Mesh, item.Material)];
        }

        groups.Clear();
        Items.Sort(NearFirst);
    }

    public void SortBlended() => Items.Sort(FarFirst);

    /// <summary>Draws everything in its present order, with <paramref name="prepare"/> setting the state for each look.</summary>
    public void Draw(GpuMesh frameMesh, Action<DrawItem> prepare)
    {
        var queued = Items;
        if (queued.IsEmpty)
            return;
        UploadInstances();
        for (int first = 0, next; first < queued.Length; first = next)
        {
            ref var item = ref queued[first];
            var indexCount = item.IndexCount;
            var mayBeShaded = item.MayBeShaded;
            // Each item is compared with the one just before it, not with the first of the run,
            // because triangles made for the frame must follow on in the index buffer.
            for (next = first + 1; next < queued.Length && Joins(queued[next - 1], queued[next]); next++)
            {
                // Triangles made for the frame add up: 6, 12 and 6 indices become one call for 24.
                // Copies of a mesh keep the count of one and are repeated as instances.
                indexCount += item.Mesh is null ? queued[next].IndexCount : 0;
                mayBeShaded |= queued[next].MayBeShaded;
            }

            prepare(item with { MayBeShaded = mayBeShaded });
            device.Gl.FrontFace(item.Instance.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            (item.Mesh ?? frameMesh).Bind(instanceBuffer, first);
            device.DrawIndices(item.FirstIndex, indexCount, item.Mesh is null ? 1 : next - first);
        }
    }

    public void Dispose() => device.Gl.DeleteBuffer(instanceBuffer);

    /// <summary>
    /// The front face is set once for a whole call, so mirrored and unmirrored copies of a mesh
    /// cannot share one.
    /// </summary>
    private static bool Joins(in DrawItem item, in DrawItem next) =>
        item.Mesh == next.Mesh
        && item.LooksLike(next)
        && (item.Mesh is null
            ? next.FirstIndex == item.FirstIndex + item.IndexCount
            : next.Instance.IsMirrored == item.Instance.IsMirrored);

    private void UploadInstances()
    {
        instances.Clear();
        foreach (ref var item in Items)
            instances.Add(item.Instance);
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        device.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw);
    }
}
