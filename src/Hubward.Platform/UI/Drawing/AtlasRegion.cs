namespace Hubward.Platform.UI;

/// <summary>Where a picture lies in the atlas, in pixels. Its first row is its top.</summary>
internal readonly record struct AtlasRegion(int X, int Y, int Width, int Height)
{
    /// <summary>The texture coordinates of a point measured in pixels from the picture's bottom left.</summary>
    public Vector2 UvAt(float x, float y) => new Vector2(X + x, Y + Height - y) / UIAtlas.Size;
}
