/*
 * Keeps the shader property names in one place, so that the code that writes a material and the
 * shader that reads it use the same spelling. MaterialHighlightControl passes HighlightFactor and
 * HighlightColour to its materials, and TimeInfo writes its running time under ShaderTime.
 * Renaming a value here means renaming the shader's property with it.
 */
namespace Hubward.Look;

/// <summary>The names of the properties that the level's shaders read.</summary>
public static class LevelShader
{
    public const string FogColour = "_FogColor";
    public const string SecondaryFogColour = "_FogColor2";
    public const string FogStart = "_FogStart";
    public const string FogEnd = "_FogEnd";
    public const string FogStartY = "_FogStartY";
    public const string FogEndY = "_FogEndY";
    public const string SineWidth = "_SinWidth";
    public const string SineAmplitude = "_SinAmplitude";
    public const string TimeFactor = "_TimeFactor";
    public const string LookUpTexture = "_LUT";
    public const string LookUpContribution = "_Contribution";
    public const string Glossiness = "_Glossiness";
    public const string RimAmount = "_RimAmount";
    public const string RimThreshold = "_RimThreshold";
    public const string HighlightColour = "_HighlightColor";
    public const string HighlightFactor = "_HighlightFactor";
    public const string ShaderTime = "_ShaderTime";
    public const string MainTexture = "_MainTex";
}
