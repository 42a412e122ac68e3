namespace Hubward.UI;

/// <summary>
/// Covers a camera's picture with a growing pattern and uncovers it again. All cameras share one material and one progress,
/// so a wipe that starts on one can end on another.
/// </summary>
public sealed class ScreenTransitions : ImageEffect
{
    public const float m_TransitionTime = 0.5f;

    private const string TEXTURE = "_TransitionTex";
    private const string COLOR = "_Color";
    private const string CUTOFF = "_Cutoff";
    private const float FOG_SHADE = 0.7f;
    private const int AFTER_ALL_EFFECTS = 100;

    public static Material? m_TransitionMaterialInstance;

    private static Tween? s_Tween;

    public Material? m_TransitionMaterial;
    public Texture[] m_TransitionTextures = [];

    static ScreenTransitions() => StaticState.OnReset(() =>
    {
        m_TransitionMaterialInstance = null;
        s_Tween = null;
        ScreenTransitionFactor = 0;
        IsWiping = false;
    });

    public ScreenTransitions() => Order = AFTER_ALL_EFFECTS;

    /// <summary>0 while the view is clear and 1 while it is covered.</summary>
    public static float ScreenTransitionFactor { get; set; }

    /// <summary>True from the start of a wipe until the view is clear again.</summary>
    public static bool IsWiping { get; private set; }

    public Camera? CameraThis { get; private set; }

    protected override void WhenCreated()
    {
        // The second camera is created in the middle of a wipe, whose colour and progress must survive that.
        m_TransitionMaterialInstance ??= m_TransitionMaterial?.Copy();
        CameraThis = Get<Camera>();
    }

    public override void Render(IEffectCanvas canvas)
    {
        if (m_TransitionMaterialInstance is not null && IsWiping)
            canvas.Draw(m_TransitionMaterialInstance);
    }

    public void ForwardScreenTransition()
    {
        SetCurrentTransitionColor();
        Cover(m_TransitionTime);
    }

    public void ForwardScreenTransition(float time) => Cover(time);

    public void BackScreenTransition() => BackScreenTransition(m_TransitionTime);

    public void BackScreenTransition(float time) => Run(1, 0, time).OnComplete(EndWipe);

    public void BackScreenTransition(VoidDelegate methodName, float time = m_TransitionTime)
    {
        methodName();
        BackScreenTransition(time);
    }

    public void RunScreenTransition() => Cover(m_TransitionTime).OnComplete(BackScreenTransition);

    public void RunScreenTransition(VoidDelegate methodName) =>
        Cover(m_TransitionTime).OnComplete(() => BackScreenTransition(methodName));

    public void SetRandomTransitionTexture()
    {
        if (m_TransitionTextures.Length > 0)
            m_TransitionMaterialInstance?.SetTexture(TEXTURE, m_TransitionTextures[Dice.Range(0, m_TransitionTextures.Length)]);
    }

    public void SetCurrentTransitionColor() =>
        m_TransitionMaterialInstance?.SetColour(COLOR, StaticInfo.MaterialInfo.GetFogColor() * FOG_SHADE);

    public void UpdateTransition(float value) => m_TransitionMaterialInstance?.SetFloat(CUTOFF, value);

    private Tween Cover(float time) => Run(0, 1, time).OnStart(() => MenuWorldManager.Instance.OrNull()?.LockThis());

    private Tween Run(float from, float to, float time)
    {
        Enabled = true;
        IsWiping = true;
        SetRandomTransitionTexture();
        SetFactor(from);

        // The end of an earlier wipe would switch this one off halfway.
        s_Tween?.Kill();
        return s_Tween = Tween.Value(this, () => ScreenTransitionFactor, SetFactor, to, time).Eased(Ease.InOutQuart).Unscaled();
    }

    private void SetFactor(float value)
    {
        ScreenTransitionFactor = value;
        UpdateTransition(value);
    }

    private void EndWipe()
    {
        IsWiping = false;
        Enabled = false;
        MenuWorldManager.Instance.OrNull()?.UnlockThis();
        if (MenuManager.Instance.OrNull() is not { } menus)
            return;
        menus.ActiveCamera.Get<ScreenTransitions>()?.Enabled = false;
        menus.RestoreUICanvas();
    }
}
