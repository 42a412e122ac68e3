using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

internal sealed partial class ScenePass
{
    private const string CasterShader = "ShadowCaster";

    /// <summary>How far, in world units, a shadow's edge is softened.</summary>
    private const float Penumbra = 0.022f;

    /// <summary>In texels. Look-ups any farther apart would show as separate edges.</summary>
    private const float WidestTapSpread = 2;

    /// <summary>
    /// Enough, as the map spans only the casters' depth and a surface looks itself up a little above itself; half the memory
    /// of 32 bits. Set against 32, it moves a few pixels at the edges of shadows on tiny props.
    /// </summary>
    private const int ShadowDepthBits = 16;

    private const float SlopeBias = 2;
    private const float ConstantBias = 4;

    private static readonly PropertyId SwayId = "_Sway";

    /// <summary>Casters that do not sway differ in nothing but their mesh, so they share this and more draw calls.</summary>
    private readonly Material stillCaster = new(CasterShader);

    private readonly List<Bounds> castersInLight = [];

    private ShadowVolume volume;

    /// <summary>Chooses the casters and aims the shadow map at them. Null when there is no shadow to draw.</summary>
    private RenderTarget? FitShadows(in CameraView view)
    {
        casters.Clear();
        castersInLight.Clear();
        if (quality.ShadowMapSize == 0)
            return null;

        var near = MathF.Max(view.Camera.Near, nearestDepth);
        volume = new ShadowVolume(-uniforms.ToSun, view, MathF.Min(near, Graphics.ShadowDistance), Graphics.ShadowDistance);
        foreach (var candidate in candidateCasters)
        {
            if (uniforms.ShadowStrength == 0 || !volume.TryInclude(candidate.Bounds))
                continue;
            castersInLight.Add(volume.InLight(candidate.Bounds));
            var isPlain = candidate.Material.GetFloat(SwayId) == 0 && !candidate.Material.DoubleSided;
            casters.Add(candidate with { Material = isPlain ? stillCaster : candidate.Material, Texture = null });
        }

        FindShaded(opaque);
        FindShaded(blended);
        if (casters.Items.IsEmpty)
        {
            uniforms.ShadowStrength = 0;
        }
        else
        {
            (uniforms.WorldToShadow, var texelSize) = volume.Fit(quality.ShadowMapSize);
            var texels = Math.Clamp(Penumbra / texelSize, 1, WidestTapSpread);
            uniforms.ShadowSpreadInWorld = texels * texelSize;
            uniforms.ShadowSpread = texels / quality.ShadowMapSize;
        }

        var size = quality.ShadowMapSize;
        return device.Targets[new TargetFormat(size, size, HasColour: false, HasDepth: true, DepthBits: ShadowDepthBits)];
    }

    /// <summary>Most surfaces lie where no shadow can fall, and are spared the look-ups.</summary>
    private void FindShaded(DrawQueue queue)
    {
        foreach (ref var item in queue.Items)
            item.MayBeShaded = item.Renderer.ReceivesShadows && (item.Mesh is null || IsBehindCaster(item.Bounds));
    }

    private bool IsBehindCaster(Bounds bounds)
    {
        var receiver = volume.InLight(bounds);
        foreach (var caster in castersInLight)
        {
            if (ShadowVolume.MayShade(caster, receiver))
                return true;
        }

        return false;
    }

    private int ShadowTapsFor(in DrawItem item) =>
        !item.MayBeShaded ? 0 : item.Material.Shader == Shaders.Level ? quality.SceneryShadowTaps : quality.ShadowTaps;

    private void DrawShadows(RenderTarget shadowMap)
    {
        shadowMap.Bind();
        device.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        casters.SortOpaque();
        casters.Draw(frameMesh, prepareCaster);
        gl.Disable(EnableCap.PolygonOffsetFill);

        shadowMap.Depth!.Bind(ShaderProgram.ShadowUnit);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    private void PrepareCaster(DrawItem item)
    {
        device.SetLayering(BlendMode.Opaque, depthTest: true, cull: !item.Material.DoubleSided);
        device.Use(new ShaderVariant(CasterShader), item.Material);
    }
}
