namespace Hubward.Platform.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>The material as others may use it too. Without one, the renderer is drawn plain.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material of its own: the first read replaces the shared one by a copy.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = DrawnMaterial.Copy();
            return ownMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The material it is drawn with, never a new copy.</summary>
    public Material DrawnMaterial => SharedMaterial ?? PlainMaterial;

    /// <summary>Multiplies the material's colour. Unlike a material of its own, it costs no extra draw call.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Only opaque meshes cast shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>False spares the shadow look-ups on a surface that is mostly hidden, or too dark to show a shadow.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Added to the material's queue.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    protected abstract Material PlainMaterial { get; }

    protected override void WhenEnabled() => RenderScene.Add(this);

    protected override void WhenDisabled() => RenderScene.Remove(this);

    /// <summary>The world-space box around a box in this object's space.</summary>
    protected Bounds BoundsToWorld(Bounds local) => local.Transformed(Transform.LocalToWorld);
}
