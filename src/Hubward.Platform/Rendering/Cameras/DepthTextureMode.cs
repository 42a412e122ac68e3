namespace Hubward.Platform.Rendering;

/// <summary>What a camera offers its image effects besides the picture.</summary>
public enum DepthTextureMode
{
    None,

    /// <summary>The depth buffer as "_CameraDepth", from whose slopes an effect can take normals.</summary>
    DepthNormals,
}
