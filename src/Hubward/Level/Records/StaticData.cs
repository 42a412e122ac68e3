namespace Hubward.Level;

/// <summary>The curves that many components share by name, and the fog shown during walkthroughs.</summary>
public sealed class StaticData
{
    public List<CAnimationCurveData> m_AnimationCurves = [];
    public CFogChange.Override m_WalkthroughsFogOverride = new();

    public Curve? GetCurve(string name)
    {
        var hash = NameHash.Of(name);
        foreach (var entry in m_AnimationCurves)
        {
            if (entry.m_Hash == 0)
                entry.m_Hash = NameHash.Of(entry.m_Name);
            if (entry.m_Hash == hash)
                return entry.m_Curve;
        }

        return null;
    }
}
