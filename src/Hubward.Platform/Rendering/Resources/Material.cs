namespace Hubward.Platform.Rendering;

/// <summary>A shader, the values of its properties, and how its surfaces are layered. See <see cref="Shaders"/>.</summary>
public sealed class Material : IAsset
{
    private static readonly PropertyId ColourId = "_Color";
    private static readonly PropertyId TextureId = "_MainTex";
    private static readonly PropertyId TilingId = "_MainTexTiling";

    private readonly Dictionary<int, Vector4> values;
    private readonly Dictionary<int, Texture?> textures;

    public Material(string shaderName)
    {
        Shader = Name = shaderName;
        values = [];
        textures = [];
        Shaders.SetDefaults(this);
    }

    private Material(Material original)
    {
        Shader = original.Shader;
        Name = original.Name;
        Blend = original.Blend;
        Queue = original.Queue;
        DoubleSided = original.DoubleSided;
        DepthTest = original.DepthTest;
        values = new(original.values);
        textures = new(original.textures);
    }

    public string Shader { get; }

    public string Name { get; set; }

    /// <summary>Blended surfaces are drawn after opaque ones, far to near, and neither hide others nor cast shadows.</summary>
    public BlendMode Blend { get; set; }

    /// <summary>Among blended surfaces a higher queue is drawn later, whatever the distance.</summary>
    public int Queue { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Off, the surface shows through whatever stands in front of it.</summary>
    public bool DepthTest { get; set; } = true;

    public Colour Colour
    {
        get => GetColour(ColourId);
        set => SetColour(ColourId, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureId);
        set => SetTexture(TextureId, value);
    }

    public Vector2 TextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => SetVector(TilingId, Tiling with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => SetVector(TilingId, Tiling with { Z = value.X, W = value.Y });
    }

    private Vector4 Tiling => TryGetVector(TilingId, out var tiling) ? tiling : new Vector4(1, 1, 0, 0);

    public Material Copy() => new(this);

    /// <summary>Whether the shader declares the property, or it has been given a value.</summary>
    public bool Has(PropertyId property) => values.ContainsKey(property.Hash) || textures.ContainsKey(property.Hash);

    public bool TryGetVector(PropertyId property, out Vector4 value) => values.TryGetValue(property.Hash, out value);

    public Vector4 GetVector(PropertyId property) => TryGetVector(property, out var value) ? value : default;

    public float GetFloat(PropertyId property) => GetVector(property).X;

    public Colour GetColour(PropertyId property) => Colour.FromVector(GetVector(property));

    public Texture? GetTexture(PropertyId property) => textures.TryGetValue(property.Hash, out var texture) ? texture : null;

    public Material SetVector(PropertyId property, Vector4 value)
    {
        values[property.Hash] = value;
        return this;
    }

    public Material SetVector(PropertyId property, Vector3 value) => SetVector(property, new Vector4(value, 0));

    public Material SetFloat(PropertyId property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Material SetColour(PropertyId property, Colour value) => SetVector(property, value.ToVector4());

    public Material SetTexture(PropertyId property, Texture? texture)
    {
        textures[property.Hash] = texture;
        return this;
    }
}
