namespace Hubward.UI;

/// <summary>A small window that grows out of the control that opened it, and pops its elements in one after another.</summary>
public partial class UIPopup : Component
{
    /// <summary>The world position from which the next popup opens.</summary>
    public static Vector3 s_LastWantedOrigin;

    /// <summary>The text key of the reason that the next reward popup gives. Closing any popup clears it.</summary>
    public static string s_PopupReasonID = "";

    public Transform? m_TransformsParent;
    public ScaleTransformation m_StartupScaleTransformation = new();
    public PositionTransformation m_StartupPositionTransformation = new();
    public ImageTransformation m_ImageTransformation = new();
    public float m_PopupElemsWaitTime = 1;

    /// <summary>Raised when a popup that was closed with a timeout has gone.</summary>
    public EventList e_OnHide = new();

    private UIPopupElement[]? m_Elems;
    private Routine? m_CoElems;
    private Func<Vector3>? m_GetHidePosition;
    private Tween? m_HideTimeout;

    static UIPopup() => StaticState.OnReset(() => (s_LastWantedOrigin, s_PopupReasonID) = (Vector3.Zero, ""));

    public Transform TransformsParent => m_TransformsParent ?? Transform;

    public UIPopupElement[] Elems => m_Elems ??= [.. FindAllBelow<UIPopupElement>(includeInactive: true)];

    /// <summary>True from the opening until the closing begins.</summary>
    public bool IsOpen { get; private set; }

    protected bool IsParentActive => Transform.Parent?.Object.ActiveInScene ?? true;

    public static void UpdateLastWantedOrigin(Vector3 origin) => s_LastWantedOrigin = origin;

    public static void UpdatePopupReason(string reason) => s_PopupReasonID = reason;

    public void Startup(Func<Vector3> hide_position) => m_GetHidePosition = hide_position;

    protected override void WhenEnabled()
    {
        IsOpen = true;
        m_HideTimeout?.Kill();
        m_StartupScaleTransformation.Transform(TransformsParent);
        m_StartupPositionTransformation.Transform(TransformsParent, s_LastWantedOrigin, GetWantedScreenPosition());
        m_ImageTransformation.Fade();
        StopOldPopup();
        m_CoElems = StartRoutine(StartPopupElems());
    }

    protected override void WhenDisabled() => IsOpen = false;

    public virtual void ShowWindow()
    {
        if (Object.ActiveInScene)
            WhenEnabled();
        else
            Object.Active = true;

        SoundManager.Instance?.PlaySound(GetEnterSound());
    }

    public void HideWindow() => HideWindow(-1);

    public virtual void HideWindow(float hide_timeout)
    {
        IsOpen = false;
        StopOldPopup();
        s_PopupReasonID = "";
        m_StartupScaleTransformation.InverseTransform(TransformsParent, () => Object.Active = false);
        m_ImageTransformation.InverseFade();
        m_StartupPositionTransformation.InverseTransform(TransformsParent, GetWantedHidePosition());
        SoundManager.Instance?.PlaySound(Sounds.s_ExitSound);
        HidePopupElems(false);

        // A tween, because a routine would end with the object when the shrinking deactivates it first.
        m_HideTimeout?.Kill();
        if (hide_timeout > 0)
            m_HideTimeout = Tween.After(hide_timeout, FinishHiding).Unscaled();
    }

    public virtual Vector3 GetWantedScreenPosition() => Vector3.Zero;

    public virtual Vector3 GetWantedHidePosition() => m_GetHidePosition?.Invoke() ?? s_LastWantedOrigin;

    public virtual string GetEnterSound() => Sounds.s_EnterSound;

    public virtual string GetReasonText() =>
        s_PopupReasonID == "" ? "" : LocalizationManager.Instance.GetText(s_PopupReasonID, s_PopupReasonID);

    public void StopOldPopup()
    {
        if (m_CoElems is not null)
            StopRoutine(m_CoElems);
        m_CoElems = null;
        ForceEndPopupElems();
    }

    public void ForceEndPopupElems()
    {
        foreach (var element in Elems)
            element.ForceEndPopup();
    }

    public void HidePopupElems(bool immediate)
    {
        foreach (var element in Elems)
            element.Hide(immediate);
    }

    public IEnumerator<Wait> StartPopupElems()
    {
        HidePopupElems(true);
        yield return Wait.RealSeconds(m_PopupElemsWaitTime);

        for (var i = 0; i < Elems.Length; i++)
        {
            if (i > 0)
                yield return Wait.RealSeconds(Elems[i].m_ElemDelayTime);
            Elems[i].Startup();
        }

        m_CoElems = null;
    }

    private void FinishHiding()
    {
        if (!this.Exists())
            return;

        Object.Active = false;
        e_OnHide.Raise();
    }

    /// <summary>The sounds of a plain popup.</summary>
    public static class Sounds
    {
        public const string s_EnterSound = "window_click";
        public const string s_ExitSound = "window_click";
    }
}
