namespace Hubward.Platform.Rendering;

/// <summary>Settings that hold for everything drawn.</summary>
public static class Graphics
{
    public const int HighestQuality = 5;

    private const float LowestRenderScale = 0.1f;

    private static readonly Dictionary<int, Vector4> Globals = [];

    static Graphics()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    /// <summary>From 0, the cheapest picture, to <see cref="HighestQuality"/>.</summary>
    public static int Quality { get; set => field = Math.Clamp(value, 0, HighestQuality); }

    /// <summary>The fraction of the window's resolution at which cameras draw. Overlay canvases ignore it.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, LowestRenderScale, 1); }

    /// <summary>How far from the camera shadows reach. The nearer, the sharper they are.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>
    /// The light on surfaces that face <see cref="AmbientUp"/>. A surface shows its colour times ambient plus sun.
    /// </summary>
    public static Colour AmbientSky { get; set; }

    public static Colour AmbientEquator { get; set; }

    public static Colour AmbientGround { get; set; }

    /// <summary>Where the sky is: by default mostly towards a camera that looks along +z.</summary>
    public static Vector3 AmbientUp { get; set; }

    /// <summary>Gives a shader property a value for all materials that have none of their own.</summary>
    public static void SetGlobal(PropertyId property, Vector4 value) => Globals[property.Hash] = value;

    public static Vector4 GetGlobal(PropertyId property) => Globals.TryGetValue(property.Hash, out var value) ? value : default;

    private static void Reset()
    {
        Quality = HighestQuality;
        RenderScale = 1;
        ShadowDistance = 30;
        AmbientSky = new Colour(0.62f, 0.65f, 0.72f);
        AmbientEquator = new Colour(0.52f, 0.52f, 0.6f);
        AmbientGround = new Colour(0.4f, 0.38f, 0.46f);
        AmbientUp = new Vector3(0, 0.4f, -0.9f);
        Globals.Clear();
    }
}
