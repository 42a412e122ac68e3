using Hubward.Desktop.Rendering;

namespace Hubward.Tests.Support;

/// <summary>An empty stage before a camera that shows x from -5 to 5 and y from -10 to 10 at z = 0, and its pictures.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 200;
    public const int Height = 400;

    private const float Distance = 20;

    private readonly TestHost host = new(options => options with { ScreenSize = new Vector2(1000, 2000) });

    public Studio() => Stage.Place(new SceneObject("Camera").With(Camera).At(0, 0, -Distance));

    public static Colour Red { get; } = new(1, 0, 0);

    public static Colour Green { get; } = new(0, 1, 0);

    public static Colour Blue { get; } = new(0, 0, 1);

    public static FrameRenderer Renderer => OffscreenRenderer.Shared.Renderer;

    public Camera Camera { get; } = new() { FieldOfView = 2 * MathF.Atan(10 / Distance) * Scalar.RadToDeg };

    /// <summary>A square that faces the camera, wound clockwise.</summary>
    public static Mesh Square(float side, Colour colour)
    {
        Vertex Corner(float u, float v) =>
            new(new Vector3(u - 0.5f, v - 0.5f, 0) * side, Vector3.Back, new Vector2(u, v), colour);
        return new Mesh("Square", [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }

    public static SceneObject Put(params Component[] components) => Stage.Place(new SceneObject("Subject").With(components));

    public static SceneObject Put(Mesh mesh, Material? material = null) =>
        Put(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? new Material(Shaders.Unlit) });

    /// <summary>The pixel over a point of the plane z = 0, found without the camera's own arithmetic.</summary>
    public static Colour At(Texture picture, float x, float y) =>
        picture.PixelAt((int)((x + 5) / 10 * Width), (int)((y + 10) / 20 * Height));

    public static void AssertColour(Colour expected, Colour actual, float tolerance = 0.02f) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) <= tolerance,
        $"Expected {expected}, but saw {actual}.");

    public Texture Shoot(int width = Width, int height = Height)
    {
        host.Frame();
        return OffscreenRenderer.Shared.Capture(width, height);
    }

    public void Dispose() => host.Dispose();
}
