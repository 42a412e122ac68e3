namespace Hubward.Desktop.Rendering;

/// <summary>A shader and the switches it is compiled with. What a surface does not use is left out, not branched around.</summary>
/// <param name="Filter">A filter of single pixels, which the shader takes in to pass each colour that it writes through.</param>
internal readonly record struct ShaderVariant(
    string Name,
    bool Textured = false,
    bool Graded = false,
    bool Shine = false,
    bool PixelShine = false,
    bool DoubleSided = false,
    int ShadowTaps = 0,
    int Pass = 0,
    string? Filter = null)
{
    public string Defines => $"""
        #define TEXTURED {(Textured ? 1 : 0)}
        #define GRADED {(Graded ? 1 : 0)}
        #define SHINE {(Shine ? 1 : 0)}
        #define PIXEL_SHINE {(PixelShine ? 1 : 0)}
        #define DOUBLE_SIDED {(DoubleSided ? 1 : 0)}
        #define SHADOW_TAPS {ShadowTaps}
        #define PASS {Pass}
        #define FILTER_FOLDED {(Filter is null ? 0 : 1)}
        """;
}
