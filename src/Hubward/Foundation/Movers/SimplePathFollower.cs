namespace Hubward.Foundation;

/// <summary>Moves its object along a smooth path through the children of another.</summary>
public sealed class SimplePathFollower : Component
{
    private const float SMALLEST_TURNING_MOVE = 0.01f;
    private const float LOOK_AHEAD = 0.02f;

    public SceneObject m_PointsParent = null!;
    public float m_Duration = 10;
    public float m_Delay;
    public float m_AngularSpeed = 10;
    public bool m_UseTweenLookat;

    /// <summary>Starts once, when the object is created.</summary>
    public bool m_MoveAtEnable = true;

    /// <summary>The direction that the object keeps as its up while it turns with the path.</summary>
    public Vector3 m_ForwardVec = Vector3.Back;

    public SceneObject? m_DeactivateAtComplete;
    public EventList e_OnMovementComplete = new();

    private SimplePathDefinition? m_CurrentPathDefinition;
    private Vector3[]? m_AllPoints;
    private Tween? m_Tween;
    private bool m_Playing;
    private Vector3 m_LastPosition;

    public float Duration => m_CurrentPathDefinition?.m_PathDuration ?? m_Duration;

    public Vector3[] AllPoints => m_AllPoints ?? GatherAllPoints();

    public Vector3[] GatherAllPoints()
    {
        m_CurrentPathDefinition = m_PointsParent.Get<SimplePathDefinition>();
        return m_AllPoints = [.. m_PointsParent.Transform.Children.Select(child => child.Position)];
    }

    /// <summary>Resumes, or else sets off along the whole path from where the object stands.</summary>
    public void Play()
    {
        m_Playing = true;
        if (m_Tween is { IsActive: true })
        {
            m_Tween.Resume();
            return;
        }

        Tween.KillAll(Object);
        m_Tween = m_UseTweenLookat
            ? Transform.TweenPathFacingAhead(AllPoints, Duration, LOOK_AHEAD, curved: true)
            : Transform.TweenPath(AllPoints, Duration, curved: true);
        m_Tween.Delayed(m_Delay).Eased(Ease.Linear).WithId(Object).OnComplete(OnMovementComplete);
    }

    /// <summary>Jumps to the start of another path and follows that.</summary>
    public void Play(SceneObject path_parent)
    {
        m_Tween = null;
        m_PointsParent = path_parent;
        Transform.Position = GatherAllPoints()[0];
        Play();
    }

    public void Pause()
    {
        m_Playing = false;
        m_Tween?.Pause();
    }

    public void OnMovementComplete()
    {
        // Forgotten first, so that a listener can send the object round again.
        m_Tween = null;
        m_CurrentPathDefinition?.e_OnPathMovementComplete.Raise();
        e_OnMovementComplete.Raise();
        m_DeactivateAtComplete.OrNull()?.Active = false;
    }

    protected override void WhenCreated()
    {
        if (m_MoveAtEnable)
            Play();
        m_LastPosition = Transform.Position;
    }

    protected override void EachFrame()
    {
        if (!m_Playing || m_UseTweenLookat)
            return;

        var backwards = (m_LastPosition - Transform.Position).ZExcluded();
        if (backwards.Length() <= SMALLEST_TURNING_MOVE)
            return;

        var wanted = Rotation.Look(backwards, m_ForwardVec);
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, wanted, Scalar.Clamp01(Clock.Delta * m_AngularSpeed));
        m_LastPosition = Transform.Position;
    }
}
