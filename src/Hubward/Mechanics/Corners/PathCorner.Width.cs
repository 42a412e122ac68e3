namespace Hubward.Mechanics;

// How the corner's paths are drawn: one that leads nowhere narrows towards the ring's edge.
public sealed partial class PathCorner
{
    private const float StraightStubWidth = 0.1f;
    private const float WidthRate = 10;
    private const float SmallestWidthChange = 0.01f;

    public void UpdateReferenceWidth(bool highlight)
    {
        // A piece that maps no point of its path has no end to narrow, and nor has a path that was built while the editor was
        // open, as one of the test scene can be, which leaves its width undivided.
        if (PEMaster.instance.Exists() || !IsEdge || paths is not [{ HasConnectionWithVisualization: true } path, ..]
            || path.Reference is not { m_PointsMapping: [var end, ..] } reference || !reference.m_Path.HasWidthAt(end))
            return;

        var previous = path.m_WidthPercent;
        var goal = highlight ? 1 : m_MinPathWidth * path.TypeWidthMult;
        var width = path.m_WidthPercent = Scalar.Lerp(previous, goal, Clock.FixedDelta * WidthRate);
        if (highlight && StaticInfo.StaticData.GetCurve("PathWidthAnim") is { } shape)
            width = shape.Evaluate(width);
        if (MathF.Abs(width - previous) >= SmallestWidthChange)
            reference.m_Path.SetWidthAtPoint(end, width);
    }

    public void UpdatePathsConnectionVisualization(bool highlight)
    {
        foreach (var path in paths)
            path.Reference?.m_Path.OrNull()?.SetMaterialInfluence(highlight ? 1 : 0);
    }

    public void SetPathInfluence(PathLogic path, float percent) =>
        path.Reference?.m_Path.OrNull()?.SetMaterialInfluence(MathF.Sin(percent * MathF.PI));
}
