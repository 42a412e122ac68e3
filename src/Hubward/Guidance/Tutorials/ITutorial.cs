namespace Hubward.Guidance;

/// <summary>
/// One step of a tutorial: it shows a move with a hand on the UI layer, keeps the player's touches to what it teaches, and ends
/// when the move has been made.
/// </summary>
public abstract class ITutorial : Component
{
    public List<EMessgage> m_MessagesOnStart = [];
    public List<EMessgage> m_MessagesOnEnd = [];
    public Template? p_ObjectUI;
    public float m_TransitionTime = 2;
    public TutorialHelper? m_Helper;
    public Routine? c_HandRoutine;
    public readonly EventList e_OnFinalized = new();

    /// <summary>Whether the step runs at all now: from its start to its end.</summary>
    public bool IsShowing { get; protected set; }

    public virtual void Startup()
    {
        IsShowing = true;
        SendStartMessages();
        CreateHandUI();
    }

    public virtual void EndBehaviour()
    {
        IsShowing = false;
        StopHandRoutine();
        m_Helper.OrNull()?.Object.Destroy();
        m_Helper = null;
        SendEndMessages();
        LockManager.RemoveAllLocksOf(Object);
        e_OnFinalized.Raise();
    }

    public abstract void StartAnimation();

    public abstract void OnHandCycleEnded();

    public abstract void OnHandMovementStopped();

    public virtual bool StartAutomaticaly() => true;

    public void SendStartMessages() => m_MessagesOnStart.ForEach(message => message.Send());

    public void SendEndMessages() => m_MessagesOnEnd.ForEach(message => message.Send());

    public void CreateHandUI()
    {
        if (p_ObjectUI is null || GameHUD.instance.OrNull() is not { } hud)
            return;

        m_Helper = p_ObjectUI.Instantiate(hud.m_TutorialHolder).Get<TutorialHelper>();
    }

    public void StopHandRoutine()
    {
        StopRoutine(c_HandRoutine);
        c_HandRoutine = null;
    }

    /// <summary>
    /// One movement of the hand: a pause, the movement itself in game time, so that it stalls while the game stands still, and a
    /// pause after it. The pauses are in real time.
    /// </summary>
    public IEnumerator<Wait> HandRoutine(float time, SceneObject go, Action<SceneObject, float> del, float start_wait, float end_wait)
    {
        if (start_wait > 0)
            yield return Wait.RealSeconds(start_wait);

        var start = Clock.Time;
        var end = start + time;
        do
        {
            yield return Wait.Frame;
            del(go, time > 0 ? (Clock.Time - start) / (end - start) : 1);
        }
        while (Clock.Time < end);

        OnHandMovementStopped();
        if (end_wait > 0)
            yield return Wait.RealSeconds(end_wait);
        OnHandCycleEnded();
    }

    /// <summary>Runs one movement of the hand with the pauses that the hand asks for.</summary>
    protected void RunHand(Action<SceneObject, float> del)
    {
        StopHandRoutine();
        if (m_Helper.OrNull() is not { } helper)
            return;

        var pauses = helper.m_AnimationLengths;
        c_HandRoutine = StartRoutine(HandRoutine(m_TransitionTime, helper.Object, del, pauses.X, pauses.Y));
    }

    protected static Vector3 OnScreen(Vector3 world) => (Camera.Main?.WorldToScreen(world) ?? Vector3.Zero).WithZ(0);

    protected override void WhenDestroyed()
    {
        if (!IsShowing)
            return;

        IsShowing = false;
        StopHandRoutine();
        m_Helper.OrNull()?.Object.Destroy();
        LockManager.RemoveAllLocksOf(Object);
    }
}
