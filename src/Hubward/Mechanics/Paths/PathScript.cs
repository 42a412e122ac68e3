/*
 * Runs one piece of the path network during a level: its line width, its colour and its condition.
 * On creation it records the resting width and colour and measures the length, so fullPath must be
 * filled by then; on start it subscribes to the level's condition and startup events. A ball
 * setting off on a one-time piece thins the line to nothing, and RestartLine undoes that from the
 * recorded width. Condition changes swap the material of conditional pieces only.
 */
namespace Hubward.Mechanics;

/// <summary>A drawn piece of the path network: a line of one path type through a list of points.</summary>
public sealed partial class PathScript : Component
{
    private const string ColourProperty = "_Color";
    private const string InfluenceProperty = "_Influence";
    private const float EndDepthPerType = 0.001f;
    private const float ThinningShareOfLength = 0.9f;
    private const float FinalThinningSeconds = 0.2f;
    private const float BlinkSeconds = 0.25f;
    private const float BlinkBrightness = 0.75f;
    private const float InfluenceRate = 4;

    public int pointsPerSlice = 10;
    public PathType m_PathType;
    public bool m_ConditionFulfilled = true;
    public bool m_ConditionFulfilledAtStart;
    /// <summary>
    /// Stays -1 until WhenCreated measures the piece; the thinning distance is derived from it.
    /// </summary>
    public float m_PathLength = -1;
    public LineRenderer m_Renderer = null!;
    public float m_StartLineMultiplier;
    public List<Transform> fullPath = [];
    public List<Transform> reversedPath = [];
    public Colour m_SharedMaterialStartColor;
    public bool m_OneTimeAlreadyStarted;
    public EventList e_OnUsedUp = new();

    // The width curve reads this array, so a width changes without a new curve being made.
    private (float Time, float Value)[] widthKeys = [];

    /// <summary>
    /// Looked up on first use, so SetInit can draw the line before WhenCreated has run.
    /// </summary>
    public LineRenderer Renderer => m_Renderer ??= Require<LineRenderer>();
    public bool IsDirectional => m_PathType == PathType.Directional;
    public bool IsConditional => m_PathType == PathType.Conditional;
    public bool IsOneTimeStart => m_PathType == PathType.OneTimeStart;

    protected override void WhenCreated()
    {
        m_StartLineMultiplier = Renderer.Width;
        Get<Animator>()?.Destroy();
        CalculatePathLength();
        if (Renderer.SharedMaterial is { } material && material.Has(ColourProperty))
            m_SharedMaterialStartColor = material.GetColour(ColourProperty);
        // With a PEMaster present widthKeys stays empty, so HasWidthAt is false for every index
        // and callers must check it before setting a width.
        if (!PEMaster.instance.Exists())
            DivideRendererWidthCurve();
    }

    protected override void WhenStarted()
    {
        if (!LevelScript.instance.Exists())
            return;
        LevelScript.instance.e_OnConditionChange.Add(OnConditionChange);
        LevelGameHolder.instance.OrNull()?.e_OnStartup.Add(RestartLine);
        AdjustHeightAtPathEnds();
        m_ConditionFulfilledAtStart = m_ConditionFulfilled;
    }

    public void OnConditionChange(bool value)
    {
        // The level's value flips the starting state instead of replacing it: a piece that starts
        // fulfilled becomes unfulfilled on true and fulfilled again on false. Pieces of other
        // types keep the flag current too, but not the material.
        m_ConditionFulfilled = value ^ m_ConditionFulfilledAtStart;
        if (!IsConditional)
            return;
        var materials = StaticInfo.MaterialInfo;
        Renderer.SharedMaterial = m_ConditionFulfilled ? materials.m_ConditionalPathOn : materials.m_ConditionalPathOff;
    }

    /// <summary>Thins a one-time piece away as the ball travels along it.</summary>
    public void OnStartedFromThisPath(float anim_speed, PathFollower follower)
    {
        if (!IsOneTimeStart || m_OneTimeAlreadyStarted)
            return;
        // Set before the thinning begins, so a second ball cannot start it again until RestartLine
        // clears the flag.
        m_OneTimeAlreadyStarted = true;
        e_OnUsedUp.Raise();
        StartRoutine(follower.DoActionForGivenDistance(ThinningShareOfLength * m_PathLength, Thin, FinishThinning));
    }

    public void RestartLine()
    {
        if (!IsOneTimeStart)
            return;
        // Both the distance routine and the closing tween write the width, so they must stop
        // before it is restored.
        StopAllRoutines();
        Tween.KillAll(this);
        m_OneTimeAlreadyStarted = false;
        Renderer.Width = m_StartLineMultiplier;
    }

    public void MaterialBlinkRoutine()
    {
        // Returns to the colour saved at creation, not the current one, so a blink begun during
        // another cannot leave the piece brighter.
        var rest = m_SharedMaterialStartColor;
        var bright = new Colour(
            rest.R + BlinkBrightness, rest.G + BlinkBrightness, rest.B + BlinkBrightness, rest.A + BlinkBrightness);
        TweenColour(bright).OnComplete(() => TweenColour(rest));
    }

    public void SetMaterialInfluence(float influence)
    {
        var material = Renderer.Material;
        if (!material.Has(InfluenceProperty))
            return;
        // Covers only part of the remaining gap per call, so it must be called repeatedly: at a
        // 0.02 second delta, 0 towards 1 gives 0.08, then about 0.154.
        var eased = Scalar.Lerp(material.GetFloat(InfluenceProperty), influence, Clock.Delta * InfluenceRate);
        material.SetFloat(InfluenceProperty, eased);
    }

    /// <summary>Whether the drawn width can be set at a point of <see cref="fullPath"/>.</summary>
    public bool HasWidthAt(int point) => point >= 0 && point < widthKeys.Length;

    /// <summary>Sets the drawn width, as a fraction, at one point of <see cref="fullPath"/>.</summary>
    public void SetWidthAtPoint(int point, float width) => widthKeys[point].Value = width;

    private Tween TweenColour(Colour to)
    {
        var material = Renderer.Material;
        return Tween.Value(
            this, () => material.GetColour(ColourProperty), colour => material.SetColour(ColourProperty, colour), to, BlinkSeconds);
    }

    /// <summary>
    /// Takes a share, not a distance: 0.25 leaves three quarters of the starting width.
    /// </summary>
    private void Thin(float travelled) => Renderer.Width = (1 - travelled) * m_StartLineMultiplier;

    private void FinishThinning() =>
        Tween.Value(this, () => Renderer.Width, width => Renderer.Width = width, 0, FinalThinningSeconds)
            .Eased(Ease.Linear).Unscaled().WithId(this);

    private void CalculatePathLength()
    {
        m_PathLength = 0;
        for (var i = 1; i < fullPath.Count; i++)
            m_PathLength += Vector3.Distance(fullPath[i - 1].Position, fullPath[i].Position);
    }

    // One key per point, so that a corner can narrow the line at its own point alone.
    private void DivideRendererWidthCurve()
    {
        // A single point would make the key time below 0 / 0.
        if (fullPath.Count < 2)
            return;
        widthKeys = new (float, float)[fullPath.Count];
        // Keys are spaced by index, not by distance: five points get times 0, 0.25, 0.5, 0.75 and
        // 1, all at full width.
        for (var i = 0; i < widthKeys.Length; i++)
            widthKeys[i] = (i / (widthKeys.Length - 1f), 1);
        Renderer.WidthCurve = Curve.Linear(widthKeys);
    }

    // Pieces of different types overlap where they meet; this fixes which one is drawn on top.
    private void AdjustHeightAtPathEnds()
    {
        var points = Renderer.Points;
        if (points.Length == 0)
            return;
        // The shift grows with the enum's number, so renumbering PathType changes the overlap
        // order: Standard moves 0, Conditional 0.004.
        var push = new Vector3(0, 0, EndDepthPerType * (int)m_PathType);
        points[0] += push;
        points[^1] += push;
    }
}
