namespace Hubward.Platform.Rendering;

/// <summary>What the renderer lends an image effect to work with.</summary>
public interface IEffectCanvas
{
    /// <summary>The size of the current picture, in pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>
    /// Replaces the picture by itself drawn through a material, whose shader gets it as "_MainTex" and the pass as PASS.
    /// The result has the camera's full size shifted right by <paramref name="downsample"/> bits. The draw may be made only
    /// when the next is asked for, or after the effect's Render returns: the material must keep its values until then.
    /// </summary>
    void Draw(Material? material, int pass = 0, int downsample = 0);
}
