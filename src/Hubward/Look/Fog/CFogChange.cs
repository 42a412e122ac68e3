/*
 * Holds target values and writes them to materials, either by a step of the remaining distance or
 * at once. ApplyFog is meant for each frame and adds a shimmer to the range; ApplyFogChange makes
 * one gliding step, and ApplyFogChangeImmediate jumps to the targets. All of them end in
 * MoveMaterial, which skips properties a material lacks. The current state lives in the materials
 * themselves, so a new set glides on from whatever the previous one left there. The camera's
 * background is coloured along with them, through LevelScript.
 */
namespace Hubward.Look;

/// <summary>One complete set of fog and colour-grading values, towards which the level's materials glide.</summary>
public sealed partial class CFogChange
{
    private const float GlideRate = 2;
    private const float AtOnce = 1;
    /// <summary>
    /// An override range no longer than this counts as not given, which is how the default
    /// parameter of ApplyChangeToMaterial works.
    /// </summary>
    private const float ShortestRange = 0.01f;

    public string m_Name = "";
    public Texture? m_LUT;
    public float m_LUT_Contribution;

    /// <summary>Where the fog starts and ends; (0, 0) takes the default arrangement's range.</summary>
    public Vector2 m_FogRange = new(4, 10);
    public Vector2 m_FogRangeY = new(20, 100);
    public Vector2 m_FogShimmerRanges;
    public float m_FogShimmerSpeed = 1;
    public CFogSineValues m_SineValues = new();
    public CFogToonValues m_ToonValues = new();
    public Colour m_FogColor;
    public Colour m_SecondaryFogColor;
    public Colour m_FogHighlight;
    public float m_WantedHighlightVal;

    /// <summary>When not empty, the per-frame step writes to these instead of the registered fog materials.</summary>
    public Material[] m_AffectedMaterials = [];
    public Colour m_CurrentTint = Colour.White;

    /// <summary>
    /// The share of the remaining distance covered in one step: 0.04 for a frame of 0.02 seconds,
    /// and capped at 1 from half a second on, so a long frame cannot overshoot.
    /// </summary>
    private static float Glide => Scalar.Clamp01(GlideRate * Clock.RealDelta);

    /// <summary>
    /// Alpha serves as a switch here: at 0.5 or below, the set leaves the materials' fog colours
    /// and the background alone.
    /// </summary>
    public bool ShouldUseFogColor() => m_FogColor.A > 0.5f;

    public Colour ComputeWantedColor() => m_FogColor * m_CurrentTint;

    /// <summary>The per-frame step; <paramref name="time"/> is real time.</summary>
    public void ApplyFog(float time, Colour tint, List<Material>? additional_materials)
    {
        // Kept in the field, because ComputeWantedColor reads it, also in later calls that bring
        // no tint of their own.
        m_CurrentTint = tint;
        // Brings the sine from -1 to 1 into 0 to 1.
        var swell = (MathF.Sin(m_FogShimmerSpeed * time) + 1) / 2;
        // Start and end move by the same amount, so the fog keeps its depth. A range of (4, 10)
        // with shimmer ranges (1, 3) is (3, 9) at a swell of 0.5.
        var range = m_FogRange - new Vector2((m_FogShimmerRanges.Y - m_FogShimmerRanges.X) * swell);
        StaticInfo.TimeInfo.SetCurrentTimeMod(m_SineValues.m_TimeMod);

        IReadOnlyList<Material> materials = m_AffectedMaterials.Length > 0
            ? m_AffectedMaterials : StaticInfo.MaterialInfo.m_FogMaterials;
        for (var i = 0; i < materials.Count; i++)
            ApplyChangeToMaterial(materials[i], this, range);
        // These glide to the plain range without the shimmer, and also when m_AffectedMaterials
        // has replaced the registered list.
        ApplyFogChangeToMaterials(additional_materials);
    }

    public void ApplyFogChange(CFogChange? defaults, List<Material>? materials)
    {
        // Written into this set for good, so later steps with it use the borrowed range too.
        if (m_FogRange == Vector2.Zero && defaults is not null)
            m_FogRange = defaults.m_FogRange;
        // Sets the background to the target colour first. Every material moved afterwards sets it
        // again to its own gliding colour, so the last one decides; this call matters when there
        // are no materials.
        ApplyFogColors();
        ApplyFogChangeToMaterials(StaticInfo.MaterialInfo.m_FogMaterials);
        ApplyFogChangeToMaterials(materials);
    }

    public void ApplyFogChangeImmediate(List<Material>? material_list)
    {
        // The only place in this path that colours the background, since the immediate material
        // step does not.
        ApplyFogColors();
        ApplyFogChangeToMaterialsImmediate(StaticInfo.MaterialInfo.m_FogMaterials);
        ApplyFogChangeToMaterialsImmediate(material_list);
        StaticInfo.TimeInfo.SetCurrentTimeMod(m_SineValues.m_TimeMod);
    }

    /// <summary>Gives the camera's background the fog's colour, and tells whether this set has one.</summary>
    public bool ApplyFogColors()
    {
        if (!ShouldUseFogColor())
            return false;
        LevelScript.ChangeEnvironmentFog(ComputeWantedColor());
        return true;
    }

    public void ApplyFogChangeToMaterials(List<Material>? material_list)
    {
        // For a null list the comparison with the lifted count is false, so the loop does not run.
        for (var i = 0; i < material_list?.Count; i++)
            ApplyChangeToMaterial(material_list[i], this);
    }

    public void ApplyFogChangeToMaterialsImmediate(List<Material>? material_list)
    {
        for (var i = 0; i < material_list?.Count; i++)
            ApplyChangeToMaterialImmediate(material_list[i], this);
    }

    public static void ApplyChangeToMaterial(Material mat, CFogChange fog_change, Vector2 fog_range_override = default)
    {
        var range = fog_range_override.Length() > ShortestRange ? fog_range_override : fog_change.m_FogRange;
        // The background gets the colour the material has reached, not the target, so that both
        // change together.
        var fogColour = fog_change.MoveMaterial(mat, range, Glide);
        if (fog_change.ShouldUseFogColor())
            LevelScript.ChangeEnvironmentFog(fogColour);
    }

    public static void ApplyChangeToMaterialImmediate(Material mat, CFogChange fog_change) =>
        fog_change.MoveMaterial(mat, fog_change.m_FogRange, AtOnce);

    /// <summary>One glide step; gives the new colour, or the target when the material lacks the property.</summary>
    public static Colour LerpMaterialColorProperty(Material mat, string property_id, Colour to) =>
        Move(mat, property_id, to, Glide);

    /// <summary>
    /// Takes the same share as the fog itself, so it has to be called repeatedly to approach its
    /// target. A material without the property is left alone.
    /// </summary>
    public static void LerpMaterialFloatProperty(Material mat, string property_id, float to) => Move(mat, property_id, to, Glide);

    /// <summary>Moves every property of the material the given part of the way, and gives its new fog colour.</summary>
    private Colour MoveMaterial(Material material, Vector2 range, float step)
    {
        // The target is also the result when this set has no fog colour or the material lacks the
        // property.
        var fogColour = ComputeWantedColor();
        if (ShouldUseFogColor())
        {
            fogColour = Move(material, Ids.FogColour, fogColour, step);
            Move(material, Ids.SecondaryFogColour, m_SecondaryFogColor, step);
        }
        Move(material, Ids.FogStart, range.X, step);
        Move(material, Ids.FogEnd, range.Y, step);
        Move(material, Ids.FogStartY, m_FogRangeY.X, step);
        Move(material, Ids.FogEndY, m_FogRangeY.Y, step);
        Move(material, Ids.SineAmplitude, m_SineValues.m_Amplitude, step);
        Move(material, Ids.TimeFactor, m_SineValues.m_TimeMod, step);
        Move(material, Ids.Glossiness, m_ToonValues.m_Glossiness, step);
        Move(material, Ids.RimAmount, m_ToonValues.m_RimAmount, step);
        Move(material, Ids.RimThreshold, m_ToonValues.m_RimThreshold, step);
        Move(material, Ids.LookUpContribution, m_LUT_Contribution, step);
        Move(material, Ids.HighlightFactor, m_WantedHighlightVal, step);
        Move(material, Ids.HighlightColour, m_FogHighlight, step);

        // A wave whose width glided would race across the screen.
        Move(material, Ids.SineWidth, m_SineValues.m_SineWidth, AtOnce);
        // A texture is exchanged at once, while its contribution above glides. A set without one
        // gets the default, so that the previous set's texture does not stay behind.
        if (material.Has(Ids.LookUpTexture))
            material.SetTexture(Ids.LookUpTexture, m_LUT ?? StaticInfo.MaterialInfo.m_DefaultLUT);
        return fogColour;
    }

    private static Colour Move(Material material, PropertyId property, Colour to, float step)
    {
        if (!material.Has(property))
            return to;
        // A full step writes the target exactly and does not read the old colour. Smaller steps
        // start from the material's present value.
        var colour = step >= AtOnce ? to : Colour.Lerp(material.GetColour(property), to, step);
        material.SetColour(property, colour);
        return colour;
    }

    private static void Move(Material material, PropertyId property, float to, float step)
    {
        // From 4 towards 10, a step of 0.25 gives 5.5 and the next one 6.625: the pace slows as
        // the target nears.
        if (material.Has(property))
            material.SetFloat(property, step >= AtOnce ? to : Scalar.Lerp(material.GetFloat(property), to, step));
    }

    /// <summary>The level shaders' properties by their hashes, which every material is moved by in each step.</summary>
    private static class Ids
    {
        /// <summary>
        /// Static fields, so that any conversion to PropertyId happens once and not for each
        /// material in each step.
        /// </summary>
        public static readonly PropertyId FogColour = LevelShader.FogColour;
        public static readonly PropertyId SecondaryFogColour = LevelShader.SecondaryFogColour;
        public static readonly PropertyId FogStart = LevelShader.FogStart;
        public static readonly PropertyId FogEnd = LevelShader.FogEnd;
        public static readonly PropertyId FogStartY = LevelShader.FogStartY;
        public static readonly PropertyId FogEndY = LevelShader.FogEndY;
        public static readonly PropertyId SineAmplitude = LevelShader.SineAmplitude;
        public static readonly PropertyId TimeFactor = LevelShader.TimeFactor;
        public static readonly PropertyId Glossiness = LevelShader.Glossiness;
        public static readonly PropertyId RimAmount = LevelShader.RimAmount;
        public static readonly PropertyId RimThreshold = LevelShader.RimThreshold;
        public static readonly PropertyId LookUpContribution = LevelShader.LookUpContribution;
        public static readonly PropertyId HighlightFactor = LevelShader.HighlightFactor;
        public static readonly PropertyId HighlightColour = LevelShader.HighlightColour;
        public static readonly PropertyId SineWidth = LevelShader.SineWidth;
        public static readonly PropertyId LookUpTexture = LevelShader.LookUpTexture;
    }
}
