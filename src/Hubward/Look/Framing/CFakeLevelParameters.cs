/*
 * Carries what the framing calculation needs to know of a level, taken from a live LevelScript or
 * filled in by hand, so that GameCameraFovSettings can treat both alike.
 */
namespace Hubward.Look;

/// <summary>A level's shape, without a live level.</summary>
public sealed class CFakeLevelParameters
{
    public int m_RingCount;
    public int m_DiffCount;
    public int m_FakeScreenWidth;
    public int m_FakeScreenHeight;
    /// <summary>
    /// A value that is not positive leaves the angle to be computed from the shape.
    /// </summary>
    public float m_ForcedFov = -1;
    public bool m_IsRect;
    public bool m_IsConditional;

    public CFakeLevelParameters()
    {
    }

    public CFakeLevelParameters(int ring_count, bool is_rect)
    {
        m_RingCount = ring_count;
        m_IsRect = is_rect;
    }

    public CFakeLevelParameters(LevelScript level) : this(level.GetRingsCount(), level.m_IsRectangular)
    {
        m_DiffCount = level.GetLevelRingDiffCount();
        m_IsConditional = level.m_ContainsConditionalPaths;
    }

    /// <summary>
    /// Width and height fall back to the real screen separately, so setting just one mixes a
    /// made-up side with a real one.
    /// </summary>
    public int GetProperScreenWidth() => m_FakeScreenWidth > 0 ? m_FakeScreenWidth : Screen.Width;

    public int GetProperScreenHeight() => m_FakeScreenHeight > 0 ? m_FakeScreenHeight : Screen.Height;
}
