/*
 * Takes one recorded turn from showing to completion. Startup finishes at once if the ring already
 * stands right; otherwise it subscribes to the level, fits the hand to the ring, builds the
 * preview and sets the first tint. From then on EachFrame keeps the tint, OnRingUpdate restarts
 * the hand from the ring's live angle, and CheckIfFullfilled decides when the turn is done.
 * m_Action is the switch for all this: once EndActions has cleared it, the handlers that stay
 * subscribed do nothing.
 */
namespace Hubward.Guidance;

/// <summary>
/// Shows the hand turning the recorded ring the recorded way, on a round ring draws its paths lit where they will lie, tints
/// the ring from red to green as it nears the recorded angle, and waits for it to settle there.
/// </summary>
public sealed class WADisplay_RotateRing : WalkthroughActionDisplay
{
    public static float s_HighlightFactor = 0.6f;

    private const float RoundTolerance = 0.5f;
    private const float SquareCentreLift = 0.05f;
    private const float HandInset = 0.5f;
    private const float MeshColourShare = 0.8f;
    private const float PreviewLift = 0.05f;
    private const float PreviewTolerance = 0.5f;
    private const float ThinnestPreviewedLine = 0.01f;

    public WAction_TurnRing? m_Action;
    public AutoRotationPreview m_Helper = null!;
    public List<MeshRenderer> m_RingMeshes = [];

    /// <summary>Kept with the guide's settings; the other rings are left as they are, so nothing reads it.</summary>
    public Colour m_InactiveRingColor = Platform.Maths.Colour.White;

    /// <summary>The ring's paths drawn at the recorded angle, while a round ring is to be turned.</summary>
    public SceneObject? m_RotationPreview;

    public Material? m_PreviewMaterial;

    /// <summary>The radius on the screen of the smallest ring over which the hand keeps its full size; 0 keeps it always.</summary>
    public float m_FullHandRadius;

    /// <summary>The hand's smallest scale, over the smallest rings.</summary>
    public float m_SmallestHandScale = 1;

    private LevelScript? m_Subscribed;

    private RotatingWheel? Wheel => m_Action?.m_RotationParams is { } rotation ? Level?.GetWheelForRing(rotation.m_RingNum) : null;

    public override bool IsProperInfo(WalkthroughAction? action) => action is WAction_TurnRing;

    public override void Startup(WalkthroughAction action)
    {
        m_Action = (WAction_TurnRing)action;
        // A fulfilled action has already been ended and finished inside this call, so nothing may
        // be set up for it afterwards.
        if (IsCurrentlyFulfilled())
            return;
        if (Level is { } level && m_Subscribed != level)
        {
            level.e_OnRingRotationInfoSend.Add(this, rotation => CheckIfFullfilled(rotation));
            level.e_OnRingRotationUpdate.Add(this, OnRingUpdate);
            m_Subscribed = level;
        }

        CollectRingMeshes();
        var rotation = m_Action.m_RotationParams!;
        m_Helper.ResetSwipe();
        AdjustToRingSize();
        // The first showing starts from the recorded angle; once the ring moves, OnRingUpdate
        // starts it from where the ring really is.
        m_Helper.Startup(rotation.m_RotationStart, rotation.m_RotationEnd);
        CreatePreviewIfNeeded();
        Colour(rotation.m_RotationStart);
    }

    public override void OnHideDisplay() => EndActions(false);

    /// <summary>The rings keep their own look while a turn is shown, so this changes nothing.</summary>
    public void SetAllRingsHighlight(bool enabled) { }

    /// <summary>
    /// On a rectangular level the tolerance is half the wheel's smallest angle, so 90 gives 45
    /// degrees either way; otherwise it is 0.5. Wheel is found through m_Action, so this has to be
    /// asked before the action is cleared.
    /// </summary>
    public float GetMaxRotationDiff() =>
        Level is { m_IsRectangular: true } && Wheel is { } wheel ? wheel.GetProperMinAngle() / 2 : RoundTolerance;

    protected override void EachFrame()
    {
        if (m_Action?.m_RotationParams is { } rotation && Level is { } level)
            Colour(level.GetCurrentRingRotation(rotation.m_RingNum));
    }

    /// <summary>
    /// Passes the ring's present angle through the same check as a reported turn, so a match here
    /// also ends and finishes the action.
    /// </summary>
    private bool IsCurrentlyFulfilled()
    {
        if (m_Action?.m_RotationParams is not { } rotation || Level is not { } level)
            return false;
        var angle = level.GetCurrentRingRotation(rotation.m_RingNum);
        return CheckIfFullfilled(new RingRotationInfo(rotation.m_RingNum, angle, angle, false));
    }

    private void CollectRingMeshes()
    {
        m_RingMeshes.Clear();
        if (Level is not { } level || Wheel is not { } wheel)
            return;
        // Rigidly connected wheels turn along with this one, so their rings are tinted too; a ring
        // without a target or renderer is left out.
        foreach (var ring in wheel.m_ConnectedWheelsRigid.Prepend(wheel))
        {
            if (ring.m_TargetRing is { } target && level.GetFirstRendererInRing(target.number) is { } mesh)
                m_RingMeshes.Add(mesh);
        }
    }

    private void AdjustToRingSize()
    {
        if (Level is not { } level || m_Action?.m_RotationParams is not { } rotation)
            return;
        var centre = level.m_IsRectangular ? new Vector3(0, SquareCentreLift, 0) : Vector3.Zero;
        // The hand is set in from the ring's upper edge: an extent of 3 puts it 2.5 from the
        // middle.
        var offset = new Vector3(0, level.GetRingExtents(rotation.m_RingNum).max.Y - HandInset, 0);
        m_Helper.SetNeededPositions(centre, offset);

        // A hand of full size over a small ring would hide the very paths that it turns.
        var radius = Vector3.Distance(m_Helper.m_MovablePart.Position, m_Helper.Transform.Position);
        // With a full radius of 200 and a smallest scale of 0.5, a radius of 150 gives 0.75, while
        // 50 gives 0.25 and is raised to 0.5. The smallest scale must not exceed 1, since
        // Math.Clamp throws when its lower bound is above the upper one.
        var scale = m_FullHandRadius > 0 ? Math.Clamp(radius / m_FullHandRadius, m_SmallestHandScale, 1) : 1;
        m_Helper.m_MovablePart.LocalScale = new Vector3(scale, scale, 1);
    }

    private bool CheckIfFullfilled(RingRotationInfo rotation)
    {
        if (m_Action is not { m_RotationParams: { } wanted } action || rotation.m_RingNum != wanted.m_RingNum)
            return false;

        var tolerance = GetMaxRotationDiff();
        var diff = MathF.Abs(Fold(wanted.m_RotationEnd) - Fold(rotation.m_RotationEnd));
        Log.Info($"Max diff: {tolerance}, diff: {diff}");
        // The second test catches angles on either side of zero: with 0 wanted and the ring at
        // 359.7 the difference is 359.7, yet the ring is only 0.3 away, within the 0.5 of a round
        // ring.
        if (tolerance >= diff || tolerance > MathF.Abs(diff - 360))
        {
            // EndActions comes before Finish, so this display has let go of the ring and its
            // preview by the time the action is reported finished.
            EndActions(true);
            Finish(action, "Finished rotation action");
            return true;
        }

        // Not there yet, so the hand starts over from the angle that the ring has reached.
        m_Helper.ResetSwipe();
        m_Helper.Startup(rotation.m_RotationEnd, wanted.m_RotationEnd);
        return false;
    }

    private void OnRingUpdate(int ring)
    {
        if (m_Action?.m_RotationParams is not { } wanted || ring != wanted.m_RingNum || Level is not { } level)
            return;
        var angle = level.GetCurrentRingRotation(ring);
        m_Helper.Startup(angle, wanted.m_RotationEnd);
        // A rectangular level is checked during the turn as well, so the action can finish as soon
        // as the ring comes within half a step; a round ring waits for the level to send its
        // rotation.
        if (level.m_IsRectangular)
            IsCurrentlyFulfilled();
    }

    /// <summary>
    /// Serves both success and hiding. Only success may force the ring to the recorded angle;
    /// hiding leaves it where it stands. After a success the later hide finds no action and returns
    /// at the top.
    /// </summary>
    private void EndActions(bool success)
    {
        if (m_Action is not { m_RotationParams: { } wanted } || Level is not { } level)
        {
            m_Action = null;
            return;
        }

        // Cleared before the calls into the level and the wheel, so that a rotation event raised
        // by them finds no action to check; the local wanted carries the values from here on.
        m_Action = null;
        if (level.GetWheelForRing(wanted.m_RingNum) is { } wheel)
        {
            level.OnRingStoppedMoving(wanted.m_RingNum, true);
            foreach (var connected in wheel.m_ConnectedWheelsRigid)
            {
                if (connected.m_TargetRing is { } target)
                    level.OnRingStoppedMoving(target.number, true);
                connected.OnTouchEnededExternal();
            }

            // The tolerance lets a ring finish slightly off, so it is then set exactly: one
            // accepted at 89.7 for a wanted 90 is forced to 90.
            if (success && MathF.Abs(Fold(level.GetCurrentRingRotation(wanted.m_RingNum)) - Fold(wanted.m_RotationEnd)) > 0.001f)
                wheel.ForceRotateTo(new Vector3(0, 0, wanted.m_RotationEnd));
        }

        RotatingWheel.OnOutsideForcedRingStop();
        DestroyPreview();
        // The highlight was written into shared materials, where it would outlast this display, so
        // it is put back to 0.
        foreach (var mesh in m_RingMeshes)
        {
            if (mesh.SharedMaterial is { } material && material.Has(LevelScript.HIGHLIGHT_FACTOR))
                material.SetFloat(LevelScript.HIGHLIGHT_FACTOR, 0);
        }

        m_RingMeshes.Clear();
    }

    // Red far from the recorded angle, green at it.
    private void Colour(float angle)
    {
        if (m_Action?.m_RotationParams is not { } wanted)
            return;
        var distance = MathF.Abs(Fold(angle) - Fold(wanted.m_RotationEnd));
        // Takes the shorter way round: 350 against 10 differs by 340, which becomes 20, and the
        // gradient is read at 1 - 20/180, about 0.89. Half a turn away reads it at 0.
        distance = MathF.Min(distance, 360 - distance);
        var colour = StaticInfo.MaterialInfo.m_RotationCorrectnessGradient.Evaluate(1 - distance / 180);
        // The copied lines share this one material, so setting its colour tints the whole preview.
        if (m_RotationPreview.OrNull() is not null && m_PreviewMaterial is { } preview)
            preview.Colour = colour;
        foreach (var mesh in m_RingMeshes)
        {
            if (mesh.SharedMaterial is not { } material || !material.Has(LevelScript.HIGHLIGHT_COLOR))
                continue;
            material.SetColour(LevelScript.HIGHLIGHT_COLOR, colour * MeshColourShare);
            CFogChange.LerpMaterialFloatProperty(material, LevelScript.HIGHLIGHT_FACTOR, s_HighlightFactor);
        }
    }

    private void CreatePreviewIfNeeded()
    {
        // Needs a round level and two levels of parents above the paths: the ring, whose placement
        // is copied, and its holder, under which the preview hangs. Being beside the ring and not
        // below it, the preview stays put while the ring turns.
        if (Level is not { m_IsRectangular: false } level || m_Action?.m_RotationParams is not { } wanted
            || level.GetPathsParent(wanted.m_RingNum) is not { Transform.Parent: { Parent: { } holder } ring } paths)
        {
            return;
        }

        if (m_RotationPreview.OrNull() is { } shown)
        {
            // A preview within half a degree of the wanted angle is kept, measured the shorter way
            // round; another is destroyed and built anew.
            var gap = MathF.Abs(Fold(shown.Transform.LocalAngles.Z) - Fold(wanted.m_RotationEnd));
            if (MathF.Min(gap, 360 - gap) <= PreviewTolerance)
                return;
            DestroyPreview();
        }

        m_PreviewMaterial ??= StaticInfo.MaterialInfo.m_HighlightAdditive;
        var lines = paths.FindAllBelow<LineRenderer>();
        // Twice the greatest width key among the ring's lines: keys of 0.3 and 0.5 give 1. Without
        // any keys the greatest counts as 1, which gives 2.
        var width = 2 * lines.Select(line => line.WidthCurve).OfType<Curve>().SelectMany(curve => curve.Keys)
            .Select(key => key.Value).DefaultIfEmpty(1).Max();

        // The copy holds the lines alone, so that nothing of the paths' behaviour comes with it.
        var preview = new SceneObject("RotationPreview", Mirror(paths.Transform, m_PreviewMaterial, width));
        preview.Transform.LocalPosition = ring.LocalPosition;
        preview.Transform.LocalAngles = ring.LocalAngles.WithZ(wanted.m_RotationEnd);
        preview.Transform.LocalScale = ring.LocalScale;
        holder.Object.AddChild(preview);
        // Shifted in world space, and so only after the preview has its parent; a shift before
        // that would be read against no holder.
        preview.Transform.Position -= new Vector3(0, 0, PreviewLift);
        m_RotationPreview = preview;
    }

    /// <summary>
    /// Copies a transform with its line, if it has one, and then its active children by recursion,
    /// so the local placements add up just as in the original tree.
    /// </summary>
    private static SceneObject Mirror(Transform original, Material material, float width)
    {
        var copy = new SceneObject(original.Name);
        copy.Transform.LocalPosition = original.LocalPosition;
        copy.Transform.LocalRotation = original.LocalRotation;
        copy.Transform.LocalScale = original.LocalScale;
        if (original.Get<LineRenderer>() is { } line)
        {
            // Lines wider than 0.01 all get the common width, as a curve with a single key;
            // thinner ones keep their own curve. The points go into a new list, so the copy does
            // not share the original's.
            copy.Add(new LineRenderer
            {
                SharedMaterial = material,
                Points = [.. line.Points],
                WorldSpace = line.WorldSpace,
                Width = line.Width,
                WidthCurve = line.Width > ThinnestPreviewedLine ? Curve.Linear((0, width)) : line.WidthCurve,
                Loop = line.Loop,
                RoundCaps = line.RoundCaps,
                Facing = line.Facing,
                TextureMode = line.TextureMode,
                CastsShadows = false,
                ReceivesShadows = false,
                SortingOrder = line.SortingOrder,
            });
        }

        foreach (var child in original.Children.Where(child => child.Object.Active))
            copy.AddChild(Mirror(child, material, width));
        return copy;
    }

    private void DestroyPreview()
    {
        // The field is cleared as well, so that CreatePreviewIfNeeded builds a new preview and
        // Colour stops tinting this one.
        m_RotationPreview.OrNull()?.Destroy();
        m_RotationPreview = null;
    }

    /// <summary>
    /// Brings an angle into 0 up to but not including 360: -30 becomes 330 and 725 becomes 5. The
    /// added 360 is needed because % keeps the sign of a negative angle.
    /// </summary>
    private static float Fold(float angle) => ((angle % 360) + 360) % 360;
}
