/*
 * Shows one mode in the selector and holds two independent flags: m_IsSelected for the page in
 * view and m_IsActive for the mode in use. Startup fills the page; later SetActive and
 * UpdateUnlockTexts refresh parts of it. EachFrame eases colour and scale towards the values for
 * m_IsSelected, so setting that flag is enough to start the change, while m_IsActive reaches the
 * animator only through SetActive.
 */
namespace Hubward.UI;

/// <summary>One page of the screen-mode selector: the mode's preview, and how to unlock it.</summary>
public sealed class ScreenModeDisplay : Component
{
    public static readonly int ACTIVE_ANIM = NameHash.Of("Active");
    public static readonly int TRIGGER_CHANGE = NameHash.Of("Trigger_Change");
    public static readonly int TRIGGER_TO_END = NameHash.Of("ToEnd");

    private const float QUICK_WIGGLE_TIME = 0.25f;

    private static readonly Vector3 s_WigglePunch = new(0.15f, 0.13f, 0);

    /// <summary>This mode is the one that is switched on.</summary>
    public bool m_IsActive;

    /// <summary>This page is the one in view.</summary>
    public bool m_IsSelected;

    public float m_UnselectedScale = 0.8f;
    public Colour m_UnselectedColor = new(0.8f, 0.8f, 0.8f);
    public float m_LerpsSpeed = 2;
    public SceneObject m_ContentHolder = null!;
    public Image m_FgImage = null!;
    public Image? m_BgImage;
    public SceneObject m_UnlockTextHolder = null!;
    public SceneObject m_PurchaseNeededOverlay = null!;
    public Label m_UnlockTextTitle = null!;
    public Label m_UnlockTextDescription = null!;
    public Animator m_PurchaseAnim = null!;

    private Animator? m_Anim;

    public Animator Anim => m_Anim ??= Require<Animator>();

    protected override void WhenEnabled()
    {
        // SetActive compares with the animator's own parameter, so this fires the change trigger
        // only if the animator does not already hold true.
        if (m_IsActive)
            SetActive(true);
    }

    protected override void EachFrame()
    {
        // The share of the remaining way covered in this frame: at speed 2, a frame of 0.05 s
        // covers 10%. A frame of 0.8 s would give 1.6, which the clamp cuts to 1 so that it lands
        // on the target.
        var step = Scalar.Clamp01(Clock.RealDelta * m_LerpsSpeed);
        m_FgImage.Colour = Colour.Lerp(m_FgImage.Colour, m_IsSelected ? Colour.White : m_UnselectedColor, step);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new(m_IsSelected ? 1 : m_UnselectedScale), step);
    }

    public void Startup(Sprite wanted_sprite, bool is_unlocked, bool selected, bool is_active, CUnlockInfo? unlock_info)
    {
        m_FgImage.Sprite = wanted_sprite;
        m_UnlockTextHolder.Active = !is_unlocked;
        m_IsSelected = selected;
        SetActive(is_active);
        SetupUnlockInfo(unlock_info, is_unlocked);
    }

    public void SetActive(bool is_active)
    {
        m_IsActive = is_active;
        // The selector calls this for its pages at each selection change; without the check the
        // trigger would be set again on pages whose state is unchanged.
        if (Anim.GetBool(ACTIVE_ANIM) == is_active)
            return;

        Anim.SetBool(ACTIVE_ANIM, is_active);
        Anim.SetTrigger(TRIGGER_CHANGE);
    }

    public void SetSelected(bool selected) => m_IsSelected = selected;

    /// <summary>
    /// Switches the content alone, because the page object's own Active flag tells whether the mode
    /// is listed at all.
    /// </summary>
    public void SetEnabled(bool is_enabled) => m_ContentHolder.Active = is_enabled;

    public void SetupUnlockInfo(CUnlockInfo? info, bool unlocked)
    {
        // Null leaves the texts and the overlay as they are, so a page can be refilled without
        // cutting off the overlay's closing animation.
        if (info is null)
            return;

        UpdateUnlockTexts(info.title, info.description);
        m_PurchaseNeededOverlay.Active = info.condition == ESpecialUnlockCondition.PURCHASE && !unlocked;
    }

    public void UpdateUnlockTexts(string title, string description)
    {
        m_UnlockTextTitle.Text = title;
        m_UnlockTextTitle.Object.Active = title != "";
        m_UnlockTextDescription.Text = description;
    }

    public void OnModeUnlocked()
    {
        m_PurchaseAnim.SetTrigger(TRIGGER_TO_END);
        SoundManager.Instance?.PlaySound(Sounds.s_PurchaseSuccess);
    }

    public void OnHidePurchaseArea() => m_PurchaseNeededOverlay.Active = false;

    public void StartQuickWiggle() => StartQuickWiggle(QUICK_WIGGLE_TIME, false);

    public void StartQuickWiggle(float time, bool shake)
    {
        SoundManager.Instance?.PlaySound(Sounds.s_ModeHighlight);
        var content = m_ContentHolder.Transform;
        // The punch scales the content, since EachFrame writes the page's own scale. It is
        // unscaled because the selector stops time, and OnKill restores the scale if it ends
        // early.
        content.PunchScale(s_WigglePunch, time, vibrato: 1, elasticity: 0.1f).Unscaled()
            .OnKill(() => content.LocalScale = Vector3.One);
        if (shake)
        {
            // Lasts half as long as the punch: 0.85 s gives 0.425 s.
            Transform.ShakeAngles(time / 2, strength: 8, vibrato: 6, randomness: 90)
                .Unscaled()
                .OnKill(() => Transform.LocalAngles = Vector3.Zero);
        }
    }

    /// <summary>What a locked page says about unlocking its mode.</summary>
    public sealed record CUnlockInfo(ESpecialUnlockCondition condition, string title, string description, int cost);

    /// <summary>The sounds of a page.</summary>
    public static class Sounds
    {
        public const string s_PurchaseSuccess = "shop_offer_bought";
        public const string s_ModeHighlight = "success_short";
    }
}
