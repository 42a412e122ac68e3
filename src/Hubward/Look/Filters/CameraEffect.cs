namespace Hubward.Look;

/// <summary>A filter that draws its camera's finished picture through a material.</summary>
public class CameraEffect : ImageEffect
{
    /// <summary>After the blur, so that grain and scan lines stay crisp behind a menu.</summary>
    private const int FilterOrder = 10;

    public Material? m_ShaderMaterial;

    public CameraEffect() => Order = FilterOrder;

    public void Startup(Material shader_material) => m_ShaderMaterial = shader_material;

    public override void Render(IEffectCanvas canvas)
    {
        if (m_ShaderMaterial is not null)
            canvas.Draw(m_ShaderMaterial);
    }

    /// <summary>Shader properties that filters have in common.</summary>
    public static class Uniforms
    {
        public static readonly int _Amount = NameHash.Of("_Amount");
    }
}
