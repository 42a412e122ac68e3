/*
 * Builds one label per character from a template and swings each from m_StartAnimAngle to no
 * rotation. The first start fills in the text; later enablings replay the turn on the same
 * letters. FillText rebuilds the labels, while the Startup without a parameter only animates those
 * that exist.
 */
namespace Hubward.UI;

/// <summary>A line of letters that turn to face the viewer, one after another.</summary>
public sealed class TextCreater : Component
{
    private const string SUCCESS_TEXT = "LEVEL SUCCESS!";

    public Template p_Letter = null!;
    public float m_WidthToFontRatio = 1;
    public float m_LettersAnimationDifference = 0.05f;
    public float m_AnimationDuration = 1;
    public Vector3 m_StartAnimAngle = new(0, 90, 0);

    private readonly List<Label> m_Letters = [];
    private UIRect m_RectTransform = null!;
    private bool m_IsSetup;

    protected override void WhenCreated() => m_RectTransform = Require<UIRect>();

    protected override void WhenStarted()
    {
        Startup(SUCCESS_TEXT);
        m_IsSetup = true;
    }

    protected override void WhenEnabled()
    {
        // Enabling before WhenStarted finds no letters yet, so the flag leaves the first run to
        // that method.
        if (m_IsSetup)
            Startup();
    }

    public string FindText(string alias) => SUCCESS_TEXT;

    public void Startup(string startup_text)
    {
        FillText(startup_text);
        Startup();
    }

    public void Startup()
    {
        var colour = GetTextColor();
        StopAllRoutines();
        for (var i = 0; i < m_Letters.Count; i++)
        {
            var letter = m_Letters[i];
            // Set at once, since a letter's routine begins only after its delay: with the defaults
            // the last of the 14 letters, index 13, starts at 0.65 seconds and ends at 1.65.
            letter.Transform.LocalAngles = m_StartAnimAngle;
            letter.Colour = colour;
            StartRoutine(Functions.DoActionOverTime(
                m_AnimationDuration, percent => LetterRotationSingleStep(letter, percent), null, i * m_LettersAnimationDifference));
        }
    }

    public void FillText(string text)
    {
        Clear();
        foreach (var character in text)
        {
            var letter = p_Letter.Instantiate(Transform).Require<Label>();
            letter.Text += character;
            m_Letters.Add(letter);
        }

        FitLettersToScreen();
    }

    public void Clear()
    {
        m_Letters.Clear();
        // Takes whatever lies under this object, so nothing but letters should be kept there.
        Transform.DestroyChildren();
    }

    public void FitLettersToScreen()
    {
        // A width of 700 shared by 14 letters gives a size of 50 at ratio 1. With no letters the
        // loop doesn't run, so nothing is divided by zero.
        foreach (var letter in m_Letters)
            letter.FontSize = Scalar.RoundToInt(m_RectTransform.Size.X / m_Letters.Count * m_WidthToFontRatio);
    }

    /// <summary>A paler, brighter shade of the fog.</summary>
    public Colour GetTextColor()
    {
        var (hue, saturation, value) = StaticInfo.MaterialInfo.GetFogColor().ToHsv();
        return Colour.FromHsv(hue, Scalar.Clamp01(saturation - 0.1f), Scalar.Clamp01(value + 0.5f));
    }

    public void LetterRotationSingleStep(Label letter, float percent) =>
        letter.Transform.LocalAngles = m_StartAnimAngle * (1 - percent);
}
