/*
 * Moves the highlight factor of the listed materials a little every frame towards one wanted
 * level. StartHighlight sets the colour at once and raises that level, EndHighlight lowers it to
 * zero, and UpdateHighlight does the gradual part. The present factor lives in the material
 * itself, not in this component.
 */
namespace Hubward.Look;

/// <summary>Glides the highlight of its renderers' shared materials, so that everything using them lights up.</summary>
public sealed class MaterialHighlightControl : Component
{
    /// <summary>One renderer to light, rigid or morphing.</summary>
    public sealed class MeshRendererWrapper
    {
        public MeshRenderer? m_MeshRenderer;
        public MeshRenderer? m_SkinnedMeshRenderer;

        /// <summary>
        /// The rigid renderer wins when both are set; with neither the result is null and the
        /// callers skip the entry.
        /// </summary>
        public Material? SharedMaterial => (m_MeshRenderer.OrNull() ?? m_SkinnedMeshRenderer.OrNull())?.SharedMaterial;
    }

    public MeshRendererWrapper[] m_Renderers = [];
    public float m_WantedMaxHighlight = 0.5f;
    public float m_HighlightSpeed = 1;
    public Colour[] m_HighlightColors = [];

    private float m_CurrentWantedHighlight;

    protected override void EachFrame() => UpdateHighlight();

    public void UpdateHighlight()
    {
        foreach (var renderer in m_Renderers)
        {
            if (renderer.SharedMaterial is not { } material)
                continue;
            // With a frame of 0.02 s and speed 1, the factor covers 2% of the remaining gap. Two
            // entries that share a material step it twice in a frame.
            var factor = material.GetFloat(LevelShader.HighlightFactor);
            material.SetFloat(LevelShader.HighlightFactor,
                Scalar.Lerp(factor, m_CurrentWantedHighlight, Clock.RealDelta * m_HighlightSpeed));
        }
    }

    /// <summary>
    /// The index must lie within m_HighlightColors; otherwise this throws before the wanted level
    /// changes.
    /// </summary>
    public void StartHighlight(int which_color)
    {
        SetHighlightColor(m_HighlightColors[which_color]);
        m_CurrentWantedHighlight = m_WantedMaxHighlight;
    }

    public void EndHighlight() => m_CurrentWantedHighlight = 0;

    public void SetHighlightColor(Colour color)
    {
        foreach (var renderer in m_Renderers)
            renderer.SharedMaterial?.SetColour(LevelShader.HighlightColour, color);
    }
}
