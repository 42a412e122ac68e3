/*
 * Chooses, for each ball inside, the corner that a leap would reach, and keeps one highlight per
 * ball on it. UpdateInformationFor gathers the corners in range and picks one by position, then
 * passes it to the ball's ConnectToCorner; with no fitting corner it withdraws highlight and offer
 * through GrabableExit. The highlights are keyed by the ball's object, so a ball that leaves or is
 * destroyed must be cleared from that dictionary.
 */
namespace Hubward.Mechanics;

/// <summary>A spot where a spider may leap across a handle. It picks the corner to land on and marks it.</summary>
public sealed class GrabbableArea : Component
{
    public float m_Radius = 2;
    public float m_HighlightRadius = 0.5f;
    public Transform m_Handle = null!;
    public Dictionary<SceneObject, SceneObject> m_HighlightPerGrabbable = [];

    private readonly List<PathCorner> candidates = [];

    protected override void WhenCreated()
    {
        // The area faces the board's origin. One that sits there has no direction to look in, so
        // it takes Vector3.Up.
        var toCentre = -Transform.Position.WithZ(0);
        Transform.Rotation = Rotation.Look(toCentre.IsSame(Vector3.Zero) ? Vector3.Up : toCentre, PathFollower.UpOnBoard);
    }

    public void UpdateInformationFor(Grabbable grabbable) => HighlightProperCornerFor(grabbable, GatherAllCorners());

    /// <summary>The corners within the radius, in a list that the next call reuses.</summary>
    public List<PathCorner> GatherAllCorners()
    {
        candidates.Clear();
        foreach (var corner in LevelScript.instance.allCorners)
        {
            if (Vector3.Distance(corner.Transform.Position, Transform.Position) <= m_Radius)
                candidates.Add(corner);
        }

        return candidates;
    }

    public void HighlightProperCornerFor(Grabbable grabbable, List<PathCorner> corners)
    {
        // Returns before the exit branch too, so a ball in mid-leap keeps its highlight and slowed
        // speed until m_CanGrab is true again or it leaves the area.
        if (!grabbable.m_CanGrab)
            return;
        if (GetClosestCornerTo(grabbable, corners) is { } target)
        {
            ReplaceHighlightFor(grabbable.Object, target);
            grabbable.ConnectToCorner(target);
        }
        else
        {
            GrabableExit(grabbable);
        }
    }

    /// <summary>The corner to land on: the farthest one across the handle that is not on the ball's own path.</summary>
    public PathCorner? GetClosestCornerTo(Grabbable grabbable, List<PathCorner> corners)
    {
        // Passing this check also proves that m_Follower is set, which the ContainsPath call below
        // relies on.
        if (!grabbable.IsUnderWay)
            return null;
        var position = grabbable.Transform.Position;
        var toHandle = (m_Handle.Position - position).WithZ(0);
        PathCorner? farthest = null;
        var longest = float.NegativeInfinity;
        foreach (var corner in corners)
        {
            // A leaping ball is solid to nothing, so the cage could not turn it away.
            if (corner.IsEndCorner && CollectibleManager.instance.OrNull() is { IsCentreCaged: true })
                continue;
            // The dot product is negative when ball and corner lie on opposite sides of the
            // handle. With the handle at x = 0 and the ball at x = -1, a corner at x = 2 gives 1 *
            // -2 = -2 and counts; one at x = -2 gives 2 and does not. A corner exactly sideways
            // gives 0 and is left out.
            var isAcross = Vector3.Dot(toHandle, (m_Handle.Position - corner.Transform.Position).WithZ(0)) < 0;
            var distance = Vector3.Distance(position, corner.Transform.Position);
            if (isAcross && distance > longest && !corner.ContainsPath(grabbable.m_Follower!.m_CurrentPathWrapper))
                (farthest, longest) = (corner, distance);
        }

        return farthest;
    }

    public SceneObject HighlightCorner(SceneObject grabbable, PathCorner corner) =>
        m_HighlightPerGrabbable[grabbable] = StaticInfo.PrefabInfo.p_StandardHighlight.Instantiate(corner.Transform);

    public void ReplaceHighlightFor(SceneObject grabbable, PathCorner closest_corner)
    {
        // A ball's existing highlight is moved rather than made anew; the informer then signals
        // just a real change of corner.
        var highlight = m_HighlightPerGrabbable.GetValueOrDefault(grabbable) ?? HighlightCorner(grabbable, closest_corner);
        highlight.Transform.Position = closest_corner.Transform.Position;
        highlight.Get<SimpleHighlightInformer>()?.SetNew(closest_corner);
    }

    public void ClearCurrentHighlight(SceneObject grabbable)
    {
        // The entry goes first, so a second call for the same ball finds nothing and returns.
        if (!m_HighlightPerGrabbable.Remove(grabbable, out var highlight) || !highlight.Exists())
            return;
        highlight.Get<SimpleHighlightInformer>()?.SetNew(null);
        highlight.Destroy();
    }

    public void GrabableExit(Grabbable grabbable)
    {
        ClearCurrentHighlight(grabbable.Object);
        grabbable.DisconnectAll();
    }
}
