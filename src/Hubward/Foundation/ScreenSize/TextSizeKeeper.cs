/*
 * WhenCreated stores the label's font size in one keeper and its minimum size in another, and
 * WhenEnabled writes the scaled sizes to the label. Scaling starts from the stored numbers, not
 * the label's present ones, so enabling it again does not compound the change.
 */
namespace Hubward.Foundation;

/// <summary>Scales a label's font size to the screen whenever it is enabled.</summary>
public sealed class TextSizeKeeper : Component
{
    private const int BEST_FIT_RANGE = 4;

    public ScreenSizeKeeperHelper_int m_SizeKeeper = new();

    /// <summary>Lets the text shrink to fit, down to a quarter of its size.</summary>
    public bool m_ForceBestFitLogic = true;

    private ScreenSizeKeeperHelper_int m_SizeKeeper_BestFit_Min = null!;
    private Label m_Text = null!;

    protected override void WhenCreated()
    {
        m_Text = Require<Label>();
        m_SizeKeeper.Startup(m_Text.FontSize, () => true);
        if (m_ForceBestFitLogic)
        {
            m_Text.BestFit = true;
            m_Text.MaxFontSize = m_SizeKeeper.GetCurrentVal();
            m_Text.MinFontSize = m_SizeKeeper.GetCurrentVal() / BEST_FIT_RANGE;
            m_Text.Truncates = true;
        }

        // The copy takes the reference screen but no base value, so its own Startup still counts.
        m_SizeKeeper_BestFit_Min = new ScreenSizeKeeperHelper_int(m_SizeKeeper);
        m_SizeKeeper_BestFit_Min.Startup(m_Text.MinFontSize, () => true);
    }

    protected override void WhenEnabled()
    {
        if (!m_SizeKeeper.IsValid)
            return;

        // Tests the label's own flag, so this also covers a label that had best fit without
        // m_ForceBestFitLogic.
        if (m_Text.BestFit)
        {
            m_Text.MinFontSize = m_SizeKeeper_BestFit_Min.GetCurrentVal();
            m_Text.MaxFontSize = m_SizeKeeper.GetCurrentVal();
        }
        m_Text.FontSize = m_SizeKeeper.GetCurrentVal();
    }
}
