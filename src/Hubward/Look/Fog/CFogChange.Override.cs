/*
 * Lets single fog values replace those of a full set without changing that set. Each element pairs
 * a value with an enabled flag, and Or picks between it and a fallback. OverrideWith stacks one
 * override on another, and CreateOverride then resolves the result against this set into a new
 * CFogChange that can be applied like any other.
 */
namespace Hubward.Look;

public sealed partial class CFogChange
{
    /// <summary>A few fog values that guidance lays over the current set.</summary>
    public sealed class Override
    {
        /// <summary>One value of an override, which counts only when enabled.</summary>
        public abstract class Elem
        {
            public bool m_Enabled;
        }

        /// <summary>An overriding number.</summary>
        public sealed class ElemFloat : Elem
        {
            public float m_Value;

            public float Or(float fallback) => m_Enabled ? m_Value : fallback;

            /// <summary>
            /// The other's value wins if enabled. With 3 here and an enabled 8 there, the result is
            /// an enabled 8; if the other is disabled, both value and flag stay as they are.
            /// </summary>
            public void OverrideWith(ElemFloat other) => (m_Enabled, m_Value) = (m_Enabled || other.m_Enabled, other.Or(m_Value));
        }

        /// <summary>An overriding colour.</summary>
        public sealed class ElemColor : Elem
        {
            public Colour m_Value;

            public Colour Or(Colour fallback) => m_Enabled ? m_Value : fallback;

            public void OverrideWith(ElemColor other) => (m_Enabled, m_Value) = (m_Enabled || other.m_Enabled, other.Or(m_Value));
        }

        public ElemFloat m_FogStart = new();
        public ElemFloat m_FogEnd = new();
        public ElemFloat m_HighlightPercent = new();
        public ElemColor m_FogColor = new();
        public ElemColor m_SecondaryFogColor = new();
        public ElemColor m_HighlightColor = new();
        public Material[] m_AffectedMaterials = [];

        /// <summary>
        /// Changes this override in place, and so the one merged last has priority. The material
        /// array stays this object's own.
        /// </summary>
        public void OverrideWith(Override other)
        {
            m_FogStart.OverrideWith(other.m_FogStart);
            m_FogEnd.OverrideWith(other.m_FogEnd);
            m_HighlightPercent.OverrideWith(other.m_HighlightPercent);
            m_FogColor.OverrideWith(other.m_FogColor);
            m_SecondaryFogColor.OverrideWith(other.m_SecondaryFogColor);
            m_HighlightColor.OverrideWith(other.m_HighlightColor);
        }
    }

    /// <summary>A copy of this set with the override's enabled values in it.</summary>
    public CFogChange CreateOverride(Override o)
    {
        // The clone is shallow: fields not assigned below, such as the sine and toon values, carry
        // over from this set.
        var copy = (CFogChange)MemberwiseClone();
        copy.m_FogColor = o.m_FogColor.Or(m_FogColor);
        copy.m_SecondaryFogColor = o.m_SecondaryFogColor.Or(m_SecondaryFogColor);
        copy.m_FogRange = new Vector2(o.m_FogStart.Or(m_FogRange.X), o.m_FogEnd.Or(m_FogRange.Y));
        copy.m_FogHighlight = o.m_HighlightColor.Or(m_FogHighlight);
        copy.m_WantedHighlightVal = o.m_HighlightPercent.Or(m_WantedHighlightVal);
        // Taken without a flag, even over a list in this set. An empty array makes ApplyFog use
        // the registered fog materials.
        copy.m_AffectedMaterials = o.m_AffectedMaterials;
        return copy;
    }
}
