using System.Runtime.InteropServices;

namespace Hubward.Desktop.Rendering;

/// <summary>What every shader may know about the frame. It mirrors the block in "Frame.glsl", field for field.</summary>
[StructLayout(LayoutKind.Sequential, Size = 272)]
internal struct FrameUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ViewForward;
    public float ShadowDistance;
    public Vector3 ToSun;
    public float ShadowStrength;
    public Vector3 AmbientUp;
    public float ShadowSpreadInWorld;
    public Colour Sun;
    public Colour AmbientSky;
    public Colour AmbientEquator;
    public Colour AmbientGround;
    public Vector2 LogicalScreen;
    public float ShadowSpread;
}
