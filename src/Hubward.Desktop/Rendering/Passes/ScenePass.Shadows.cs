using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

internal sealed partial class ScenePass
{
    const string CasterShader = "ShadowCaster";
    const float SlopeBias = 2;
    const float ConstantBias = 4;

    static readonly PropertyId SwayId = "_Sway";

    /// <summary>Casters that do not sway differ in nothing but their mesh, so they share this and more draw calls.</summary>
    readonly Material stillCaster = new(CasterShader);

    /// <summary>Chooses the casters and aims the shadow map at them. Null when there is no shadow to draw.</summary>
    RenderTarget? FitShadows(in CameraView view)
    {
        // The shaders stay the same when nothing casts, so that no frame waits for another variant of each to compile.
        casters.Clear();
        if (quality.ShadowMapSize == 0)
            return null;

        var near = MathF.Max(view.Camera.Near, nearestDepth);
        var volume = new ShadowVolume(-uniforms.ToSun, view, MathF.Min(near, Graphics.ShadowDistance), Graphics.ShadowDistance);
        foreach (var candidate in candidateCasters)
        {
            if (uniforms.ShadowStrength == 0 || !volume.TryInclude(candidate.Bounds))
                continue;
            var isPlain = candidate.Material.GetFloat(SwayId) == 0 && !candidate.Material.DoubleSided;
            casters.Add(candidate with { Material = isPlain ? stillCaster : candidate.Material, Texture = null });
        }

        if (casters.Items.IsEmpty)
            uniforms.ShadowStrength = 0;
        else
            (uniforms.WorldToShadow, uniforms.ShadowTexelInWorld) = volume.Fit(quality.ShadowMapSize);
        uniforms.ShadowTexel = 1f / quality.ShadowMapSize;
        return device.Targets[new TargetFormat(quality.ShadowMapSize, quality.ShadowMapSize, HasColour: false, HasDepth: true)];
    }

    void DrawShadows(RenderTarget shadowMap)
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

    void PrepareCaster(DrawItem item)
    {
        device.SetLayering(BlendMode.Opaque, depthTest: true, cull: !item.Material.DoubleSided);
        device.Use(new ShaderVariant(CasterShader), item.Material);
    }
}
