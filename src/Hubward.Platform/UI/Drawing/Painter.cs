namespace Hubward.Platform.UI;

/// <summary>Adds one graphic's shapes, given in its own space, to a draw list.</summary>
internal readonly record struct Painter(UIDrawList List, float PixelsPerUnit)
{
    public Matrix3x2 ToScreen { get; init; } = Matrix3x2.Identity;

    public float Alpha { get; init; } = 1;

    public Rect? Clip { get; init; }

    /// <summary>Replaces every colour while a drop shadow is painted.</summary>
    private Colour? Silhouette { get; init; }

    public UIAtlas Atlas => List.Atlas;

    /// <summary>Whether the graphic is neither turned nor scaled, so that it can be lined up with the pixels.</summary>
    public bool IsUpright => MathF.Abs(ToScreen.M11 - 1) < 1e-3f && MathF.Abs(ToScreen.M22 - 1) < 1e-3f;

    public Painter ClippedTo(Rect area) => this with { Clip = Clip?.Intersect(area) ?? area };

    public Painter AsShadow(DropShadow shadow) =>
        this with { ToScreen = Matrix3x2.CreateTranslation(shadow.Distance) * ToScreen, Silhouette = shadow.Colour };

    /// <summary>Where a local point falls in the window, in pixels.</summary>
    public Vector2 ToPixels(Vector2 local) => Vector2.Transform(local, ToScreen) * PixelsPerUnit;

    /// <summary>The nearest local point that lies on a pixel corner, if the graphic is upright.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (!IsUpright)
            return local;
        var pixels = ToPixels(local);
        return local + (Vector2.Round(pixels) - pixels) / PixelsPerUnit;
    }

    public int Vertex(Vector2 local, Vector2 uv, Colour colour)
    {
        if (Silhouette is { } shade)
            colour = shade.WithAlpha(shade.A * colour.A);
        return List.AddVertex(new UIVertex(Vector2.Transform(local, ToScreen), uv, colour.WithAlpha(colour.A * Alpha)));
    }

    public void Triangle(int a, int b, int c, Texture? texture = null) => List.AddTriangle(texture, Clip, a, b, c);

    public void Quad(int a, int b, int c, int d, Texture? texture = null)
    {
        Triangle(a, b, c, texture);
        Triangle(a, c, d, texture);
    }

    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Colour colour, Texture? texture = null) => Quad(
        Vertex(min, uvMin, colour),
        Vertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), colour),
        Vertex(max, uvMax, colour),
        Vertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), colour),
        texture);
}
