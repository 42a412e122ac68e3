namespace Hubward.UI;

/// <summary>Shows, during a play, which stars can still be won and how long the next of them lasts.</summary>
public sealed class StarMeter : Component
{
    /// <summary>From the star that lasts longest to the one that goes out first.</summary>
    public StarSliderDisplay[] m_Stars = [];
    public Image m_Bar = null!;

    public void Startup()
    {
        var info = LevelScript.instance.levelInfo;
        foreach (var (star, time) in m_Stars.Zip(info.m_StarTimes.Order()))
            star.Startup(info.m_LevelTime, time);
    }

    protected override void EachFrame()
    {
        if (LevelScript.instance.OrNull() is not { } level)
            return;

        var from = level.levelInfo.m_LevelTime;
        var left = from - MathF.Max(0, level.m_Timer.Time());
        m_Bar.Fill = 0;
        for (var i = m_Stars.Length - 1; i >= 0; i--)
        {
            var star = m_Stars[i];
            star.CheckActive(left);
            if (star.m_Active)
            {
                m_Bar.Fill = Scalar.InverseLerp(star.m_StarTime, from, left);
                return;
            }
            from = star.m_StarTime;
        }
    }
}
