using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>Vertices and indices in graphics memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 4;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>A mesh whose vertices are runs of floats of the given lengths, for the attributes from 0 on.</summary>
    private GpuMesh(GL gl, params ReadOnlySpan<int> layout)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint stride = 0;
        foreach (var floats in layout)
            stride += (uint)floats * sizeof(float);
        var offset = 0;
        for (var i = 0; i < layout.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, layout[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += layout[i] * sizeof(float);
        }
    }

    /// <summary>A mesh of <see cref="Vertex"/>, drawn once for each of a run of <see cref="Instance"/>.</summary>
    public static GpuMesh ForScene(GL gl)
    {
        var mesh = new GpuMesh(gl, 3, 3, 2, 4);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }

        return mesh;
    }

    /// <summary>A mesh of <see cref="UIVertex"/>.</summary>
    public static GpuMesh ForUI(GL gl) => new(gl, 2, 2, 4);

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Bind() => gl.BindVertexArray(vertexArray);

    /// <summary>Binds the mesh with its instances starting at one of those in a buffer.</summary>
    public void Bind(uint instanceBuffer, int firstInstance)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            var offset = (void*)(firstInstance * sizeof(Instance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
