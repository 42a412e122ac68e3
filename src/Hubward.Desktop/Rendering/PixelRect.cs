namespace Hubward.Desktop.Rendering;

/// <summary>A rectangle of a framebuffer, measured from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred rectangle with the shape of the logical screen.</summary>
    public static PixelRect Letterbox(Vector2 logical, int width, int height)
    {
        var fitted = logical * MathF.Min(width / logical.X, height / logical.Y);
        var fittedWidth = Math.Max(1, (int)MathF.Round(fitted.X));
        var fittedHeight = Math.Max(1, (int)MathF.Round(fitted.Y));
        return new PixelRect((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }
}
