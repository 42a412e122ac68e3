namespace Hubward.Content;

/// <summary>A world at one time of day: the colours of its sky, fog and light.</summary>
public sealed class Mood
{
    /// <summary>The light comes from the upper left, wherever the sky shows its sun.</summary>
    public static readonly Vector3 SunAngles = new(29, 31, 0);

    public required string Name { get; init; }
    public required Colour Zenith { get; init; }
    public required Colour Sky { get; init; }
    public required Colour Horizon { get; init; }
    public required Colour Fog { get; init; }
    public required Colour Cloud { get; init; }
    public required Colour Ridge { get; init; }

    /// <summary>The sun's or the moon's disc.</summary>
    public required Colour Disc { get; init; }

    public float DiscHeight { get; init; } = 1.55f;
    public float DiscRadius { get; init; } = 0.15f;
    public bool HasStars { get; init; }
    public Colour Sunlight { get; init; } = new(0.55f, 0.49f, 0.4f);
    public Colour Ambient { get; init; } = new(0.63f, 0.65f, 0.72f);

    public CLightChange Light() => new()
    {
        m_LightAngle = SunAngles,
        m_LightColor = Sunlight,
        m_SkyColor = Ambient,
        m_EquatorColor = Ambient.Shaded(0.92f),
        m_GroundColor = Colour.Lerp(Ambient.Shaded(0.8f), Fog.Shaded(0.7f), 0.4f),
    };

    /// <summary>The same light a little later: lower, warmer, and with a blush in the fog.</summary>
    public CLightChange LaterLight()
    {
        var light = Light();
        light.m_LightAngle += new Vector3(-5, 9, 0);
        light.m_LightColor *= new Colour(1.1f, 1.02f, 0.96f);
        light.m_AdditionalFogTint = new Colour(1.02f, 0.98f, 1.01f);
        return light;
    }

    public CFogChange FogFor(LevelFrame frame) => new()
    {
        m_Name = Name,
        m_FogColor = Fog,
        m_SecondaryFogColor = Horizon,
        m_FogRange = new Vector2(frame.Far(1.6f), frame.Far(8.5f)),
        m_FogRangeY = new Vector2(200, 400),
        m_FogShimmerRanges = new Vector2(0, 0.25f * frame.Unit),
        m_FogShimmerSpeed = 0.4f,
        m_SineValues = { m_Amplitude = 0.2f * frame.Unit, m_SineWidth = 1.2f / frame.Unit, m_TimeMod = 0.4f },
        m_FogHighlight = Fog,
    };
}
