namespace Hubward.Level;

/// <summary>The settings a designer gives one level.</summary>
public sealed class LevelInfo
{
    public string levelName = "";
    public string m_Achievement = "";
    public bool m_AllowMeshColorGradient;
    public LevelType m_IsBonusLevel;
    public Material? levelBackgroundMaterial;
    public Material? levelForegroundMaterial;

    /// <summary>The start angle of each ring in degrees, outermost first.</summary>
    public List<float> m_RingRotations = [];

    /// <summary>The seconds that must be left of <see cref="m_LevelTime"/> for each star.</summary>
    public List<float> m_StarTimes = [1, 10, 20];

    /// <summary>The bomb's time in seconds; 0 on a level without a bomb.</summary>
    public float m_LevelTime;

    public LevelCameraInfo? m_CameraInfo;
    public EHintType m_HintType;
    public int m_HintRestartCount;

    /// <summary>The price of the level's walkthrough in tokens.</summary>
    public short m_Price;

    /// <summary>Takes three star times followed by the level time.</summary>
    public void LoadStarTimes(Vector4 star_times)
    {
        m_StarTimes = [star_times.X, star_times.Y, star_times.Z];
        m_LevelTime = star_times.W;
    }

    public void LoadRingRotations(List<float> rotations) => m_RingRotations = rotations;

    /// <summary>Packs each ring's start quarter into two bits, for the level's fingerprint.</summary>
    public int GetRingRotationsHash()
    {
        var hash = 0;
        for (var ring = 0; ring < m_RingRotations.Count; ring++)
            hash |= ((int)(m_RingRotations[ring] / 90) & 3) << (2 * ring);
        return hash;
    }
}
