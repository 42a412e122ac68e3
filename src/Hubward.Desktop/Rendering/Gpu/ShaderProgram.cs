/*
 * Compiles and links one shader variant, then goes through its active uniforms once, in the
 * constructor: samplers are tied to fixed texture units, and the other names with an underscore
 * become slots that remember the last value sent. From then on SetValues only has to walk the
 * slots. OpenGL keeps uniform values in the program itself, not in the context, so a remembered
 * value stays true while other programs are in use.
 */
using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>A linked shader variant. Its uniforms whose names start with an underscore take their values from a material.</summary>
internal sealed class ShaderProgram : IDisposable
{
    public const uint FrameBinding = 0;
    public const int MainTextureUnit = 0;
    public const int ShadowUnit = 1;
    public const int DepthUnit = 2;

    private const int FirstFreeUnit = 3;

    private readonly GL gl;
    private readonly List<ValueSlot> values = [];
    private readonly List<(PropertyId Property, int Unit)> samplers = [];

    public ShaderProgram(GL gl, ShaderVariant variant)
    {
        this.gl = gl;
        var vertex = Compile(ShaderType.VertexShader, ShaderSource.Vertex(variant), variant.Name);
        var fragment = Compile(ShaderType.FragmentShader, ShaderSource.Fragment(variant), variant.Name);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        // Shaders that are still attached are only marked here, and go when the program is
        // deleted.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new GraphicsException($"The shader '{variant.Name}' does not link: {gl.GetProgramInfoLog(Handle).Trim()}");

        // Uniform1 writes to the program in use, so this must come before FindUniforms sets the
        // samplers' units.
        gl.UseProgram(Handle);
        var frameBlock = gl.GetUniformBlockIndex(Handle, "Frame");
        // The index is uint.MaxValue when the linked program has no active block of that name.
        if (frameBlock != uint.MaxValue)
            gl.UniformBlockBinding(Handle, frameBlock, FrameBinding);
        FindUniforms();
    }

    public uint Handle { get; }

    /// <summary>The material's textures that it reads, besides the main one.</summary>
    public List<(PropertyId Property, int Unit)> Samplers => samplers;

    /// <summary>
    /// Sends those of the materials' values that differ from the last ones, the first material's before the other's. The
    /// program must be in use.
    /// </summary>
    public void SetValues(Material material, Material? other = null)
    {
        foreach (var slot in values)
        {
            // The first material's value wins, then the other's, then the global one. Without
            // another material the comparison is null != true, which holds, so the global is
            // taken.
            if (!material.TryGetVector(slot.Property, out var value) && other?.TryGetVector(slot.Property, out value) != true)
                value = Graphics.GetGlobal(slot.Property);
            // A slot starts at zero, as uniforms do after linking, so even the first comparison is
            // right and a first value of zero need not be sent.
            if (value == slot.Value)
                continue;
            slot.Value = value;
            if (slot.Type == UniformType.Float)
                gl.Uniform1(slot.Location, value.X);
            else if (slot.Type == UniformType.FloatVec2)
                gl.Uniform2(slot.Location, value.X, value.Y);
            else if (slot.Type == UniformType.FloatVec3)
                gl.Uniform3(slot.Location, value.X, value.Y, value.Z);
            else
                gl.Uniform4(slot.Location, value.X, value.Y, value.Z, value.W);
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source, string name)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new GraphicsException($"The shader '{name}' does not compile: {gl.GetShaderInfoLog(shader).Trim()}");
        return shader;
    }

    private void FindUniforms()
    {
        var count = gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            var name = gl.GetActiveUniform(Handle, i, out _, out var type);
            if (!name.StartsWith('_'))
                continue;
            var location = gl.GetUniformLocation(Handle, name);
            // A sampler's value is its unit, which does not change after this, so it gets no slot;
            // materials supply vectors for the rest.
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
                gl.Uniform1(location, UnitFor(name));
            else
                values.Add(new ValueSlot(name, location, type));
        }
    }

    private int UnitFor(string sampler)
    {
        switch (sampler)
        {
            case "_MainTex":
                return MainTextureUnit;
            case "_ShadowMap":
                return ShadowUnit;
            case "_CameraDepth":
                return DepthUnit;
            default:
                // The count is read before the add, so the first such sampler gets unit 3 and the
                // next one 4, clear of the reserved units 0 to 2.
                samplers.Add((sampler, FirstFreeUnit + samplers.Count));
                return samplers[^1].Unit;
        }
    }

    private sealed record ValueSlot(PropertyId Property, int Location, UniformType Type)
    {
        public Vector4 Value { get; set; }
    }
}
