/*
 * Drives the rotation sounds, the highlight on a ring's material and the marks on joined path
 * ends. OnRingMoving raises the highlight, and OnRingStoppedMoving or OnRingWrongMovement starts a
 * routine that eases it away; a ring's routine is stopped before another writer takes over its
 * material. OnRingRotationUpdate records in m_CornersVisualUpdates which dead ends meet, and
 * AfterFrame passes those marks to the corners. Rectangular levels have the sounds and highlights
 * but skip the path-end marks.
 */
namespace Hubward.Level;

// The sound and light with which the level answers a turning ring.
public sealed partial class LevelScript
{
    private const float HighlightRiseRate = 8;
    private const float HighlightFadeRate = 4;
    private const float HighlightFadeSeconds = 1;
    private const float JoiningAngle = 45;
    private const float SecondsBetweenChimes = 0.5f;
    /// <summary>
    /// Passed as a ring number to mean the whole level. It matches no wheel, so an update for all
    /// rings refreshes the marks but plays no chime.
    /// </summary>
    private const int AllRings = -1;
    private static readonly Colour RefusalColour = new(0.75f, 0, 0, 0.75f);

    /// <summary>Every dead-end corner, with whether another one joins it now.</summary>
    public readonly Dictionary<PathCorner, bool> m_CornersVisualUpdates = [];

    /// <summary>
    /// Indexed by ring number. StopColourRoutine and FadeHighlight do no range check, so there must
    /// be an entry for each ring before any ring moves.
    /// </summary>
    private readonly List<Routine?> c_ChangeRingColorRoutines = [];

    public string GetWantedRingRotationSound(int ring)
    {
        if (m_IsRectangular)
            return Sounds.s_RectRingRotationSound;

        return ring == 0 ? Sounds.s_BigRingRotationSound : Sounds.s_SmallRingRotationSound;
    }

    /// <summary>
    /// An empty string means that there is no second sound, which callers test by its length.
    /// </summary>
    public string GetWantedRingRotationSoundAddit(int ring) => m_IsRectangular ? Sounds.s_RectRingRotationSound_Addit : "";

    public void OnRingMoving(int which, bool immediate_transition)
    {
        PlayRotationSound(which);
        if (RingMaterial(which) is { } material && material.Has(HIGHLIGHT_COLOR) && material.Has(HIGHLIGHT_FACTOR))
        {
            // The share of the remaining way covered in this call: a frame of 1/60 s gives 8 / 60,
            // about 0.13, so the glow rises fast at first and then levels off. An immediate
            // transition goes straight to the maximum.
            var rise = immediate_transition ? 1 : Clock.Delta * HighlightRiseRate;
            var strength = Scalar.Lerp(material.GetFloat(HIGHLIGHT_FACTOR), MAX_HIGHLIGHT_FACTOR, rise);
            Highlight(material, StaticInfo.MaterialInfo.m_RingsHighlightColor, strength);
        }

        // Ends a fade left from an earlier stop or refusal, which would otherwise go on pulling
        // the highlight down while the ring turns.
        StopColourRoutine(which);
    }

    public void OnRingStoppedMoving(int which, bool immediate_transition)
    {
        SoundManager.TryDestroyContinuousSound(GetWantedRingRotationSound(which));
        if (GetWantedRingRotationSoundAddit(which) is { Length: > 0 } companion)
            SoundManager.TryDestroyContinuousSound(companion);

        // The sounds above end even in a pause, but a stop that is not immediate then counts as no
        // rotation for the task and starts no fade.
        if (Clock.Scale == 0 && !immediate_transition)
            return;
        // The last ring is the centre piece, whose turning does not count for the task.
        if (which != levelRings.Count - 1)
            InvokeTaskEvent(TaskType.RingRotations, which);
        if (which < 0 || which >= c_ChangeRingColorRoutines.Count)
            return;

        StopColourRoutine(which);
        ResetCornerVisualizations(which);
        // The clear colour tells the routine to start from the highlight's present colour and
        // strength, so the glow does not jump.
        if (!immediate_transition)
            FadeHighlight(which, Colour.Clear, finalStrength: 0);
        else if (RingMaterial(which) is { } material)
            Highlight(material, Colour.Black, 0);
    }

    public void OnRingWrongMovement(int which)
    {
        if (Clock.Scale == 0)
            return;

        HapticFeedback.Instance?.Play(HapticVibration.Nope);
        StopColourRoutine(which);
        // Only the colour eases to black here; the strength is held at its maximum throughout.
        FadeHighlight(which, RefusalColour, MAX_HIGHLIGHT_FACTOR);
    }

    /// <summary>Eases a ring's highlight to a colour and strength; a clear <paramref name="from"/> starts where it is.</summary>
    public IEnumerator<Wait> ChangeColorOfRing(
        int ring, float speed, float factor_from, float factor_to, Colour to, Colour from, float duration)
    {
        if (RingMaterial(ring) is not { } material)
            yield break;
        // With a clear start colour factor_from is ignored too, and both values are read from the
        // material.
        if (from != Colour.Clear)
            Highlight(material, from, factor_from);

        var colour = material.GetColour(HIGHLIGHT_COLOR);
        var strength = material.GetFloat(HIGHLIGHT_FACTOR);
        var end = Clock.Time + duration;
        // Taken once, from the frame in which the routine begins. At speed 4 and 1/60 s it is
        // about 0.067, so after 60 frames some 2% of the difference is left, which the last line
        // of the routine removes.
        var share = speed * Clock.Delta;
        while (Clock.Time <= end)
        {
            colour = Colour.Lerp(colour, to, share);
            strength = Scalar.Lerp(strength, factor_to, share);
            Highlight(material, colour, strength);
            yield return Wait.Frame;
        }

        Highlight(material, to, factor_to);
    }

    public void OnRingRotationUpdate(int ring, float rotation, bool with_sound)
    {
        e_OnRingRotationUpdate.Raise(ring);
        if (m_IsRectangular)
            return;

        // Away from a joining angle the ring's marks are cleared; at one they are worked out anew,
        // and the chime follows only if some ends meet. An update for all rings skips the angle
        // test, since no single angle applies.
        if (ring != AllRings && !IsProperRotation(rotation, ring))
            ResetCornerVisualizations(ring);
        else if (UpdatePathConnections(ring) && with_sound && GetWheelForRing(ring) is { } wheel)
            OnFoundPathConnection(wheel.m_GameTouch);
    }

    /// <summary>Whether path ends can meet at this angle.</summary>
    public static bool IsProperRotation(float rotation, int ring)
    {
        static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) <= PEMaster.ERROR_TOLERANCE;

        // 90 passes because 90 / 45 = 2, while 60 fails at 1.33. The division also shrinks an
        // error 45 times, 90.45 becoming 2.01, so the first test is needed to hold the angle
        // itself to the tolerance.
        return IsWhole(rotation) && IsWhole(rotation / JoiningAngle);
    }

    /// <summary>
    /// A corner counts for the ring it sits on and for the one it connects with, so turning either
    /// ring updates its mark.
    /// </summary>
    public static bool IsCornerAssociatedWithRing(PathCorner corner, int ring) =>
        corner.ParentRing?.number == ring || corner.m_ConnectsWith == ring;

    /// <summary>Notes which path ends on a ring's edges are joined, and answers whether any is.</summary>
    public bool UpdatePathConnections(int ring)
    {
        var found = false;
        foreach (var corner in m_CornersVisualUpdates.Keys)
        {
            // The |= does not short-circuit, so every matching corner gets a fresh mark even after
            // a join has been found. Only values of existing keys are written; adding a key inside
            // this loop would break the enumeration.
            if (ring == AllRings || IsCornerAssociatedWithRing(corner, ring))
                found |= m_CornersVisualUpdates[corner] = MeetsAnotherDeadEnd(corner);
        }

        return found;
    }

    public void ResetCornerVisualizations(int ring)
    {
        foreach (var corner in m_CornersVisualUpdates.Keys)
        {
            if (IsCornerAssociatedWithRing(corner, ring))
                m_CornersVisualUpdates[corner] = false;
        }
    }

    public static void OnFoundPathConnection(GameTouch? touch)
    {
        // A touch means that the player still holds the ring, so the chime is kept for rings
        // turning on their own.
        if (touch is null)
            SoundManager.TryPlaySound(Sounds.s_PathHighlightSound, SecondsBetweenChimes);
    }

    public void OnEnteredFullScreenGameplayMenu()
    {
        // The rings settle before listeners hear of the menu. If time were already stopped,
        // OnRingStoppedMoving would return early and start no fade.
        PauseRingsReaction();
        e_OnEnteredFullScreenMenu.Raise();
    }

    /// <summary>Takes every ring out of the player's hand and lets it settle in silence.</summary>
    public void PauseRingsReaction()
    {
        // The rings in hand go first, because they decide which way the rings linked to them settle.
        foreach (var wheel in m_RotatingWheels.FindAll(wheel => wheel.m_BeingTouched))
            wheel.OnTouchEnededExternal();

        foreach (var wheel in m_RotatingWheels)
        {
            wheel.ClearState();
            wheel.OnTouchEnededExternal();
            wheel.RotateToEnd(round_up: true, automated_action: true, with_sounds: false);
            if (wheel.m_TargetRing is { } ring)
                OnRingStoppedMoving(ring.number, immediate_transition: false);
        }
    }

    protected override void AfterFrame()
    {
        if (m_IsRectangular)
            return;

        foreach (var (corner, joined) in m_CornersVisualUpdates)
            corner.UpdateReferenceWidth(joined);
    }

    private static void Highlight(Material material, Colour colour, float strength)
    {
        material.SetColour(HIGHLIGHT_COLOR, colour);
        material.SetFloat(HIGHLIGHT_FACTOR, strength);
    }

    /// <summary>
    /// The ring's first renderer stands for the whole ring. The result is null for a number out of
    /// range or a ring without renderers, so callers test it.
    /// </summary>
    private Material? RingMaterial(int ring) => GetFirstRendererInRing(ring)?.SharedMaterial;

    private void PlayRotationSound(int ring)
    {
        if (SoundManager.Instance is not { } sounds)
            return;

        var speed = m_RotatingWheels[ring].GetSpeedPercent();
        var shape = StaticInfo.StaticData.GetCurve(Sounds.s_RotationVolumeAdjustementCurveName)?.Evaluate(speed) ?? 1;
        // The curve's value, or 1 if there is no curve, scales the adjusted speed, which is held
        // between 0 and 1: a speed of 0.9 with an adjustment of 0.2 would count as 1.
        var volume = shape * Scalar.Clamp01(speed + Sounds.s_RotationVolumeAdjustement);
        sounds.PlayContinuousSound(GetWantedRingRotationSound(ring), volume, false);
        if (GetWantedRingRotationSoundAddit(ring) is { Length: > 0 } companion)
            sounds.PlayContinuousSound(companion, false);
    }

    /// <summary>
    /// Keeps the routine so that StopColourRoutine can end it. Callers stop the previous one first,
    /// or two routines would write to the same material.
    /// </summary>
    private void FadeHighlight(int ring, Colour from, float finalStrength) =>
        c_ChangeRingColorRoutines[ring] = StartRoutine(ChangeColorOfRing(
            ring, HighlightFadeRate, MAX_HIGHLIGHT_FACTOR, finalStrength, Colour.Black, from, HighlightFadeSeconds));

    private void StopColourRoutine(int ring) => StopRoutine(c_ChangeRingColorRoutines[ring]);

    private bool MeetsAnotherDeadEnd(PathCorner corner)
    {
        var position = corner.Transform.Position;
        foreach (var other in m_CornersVisualUpdates.Keys)
        {
            // Only corners listed in m_CornersVisualUpdates can join, and a corner is not compared
            // with itself, since it would always be near.
            if (other != corner && other.Transform.Position.IsNear(position))
                return true;
        }

        return false;
    }
}
