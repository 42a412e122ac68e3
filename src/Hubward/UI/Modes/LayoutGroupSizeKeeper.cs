/*
 * Hands the layout's initial padding to a size helper once, on creation; on enabling, or when
 * AdjustLayout is called, the helper's current value is written back, provided it reports itself
 * valid.
 */
namespace Hubward.UI;

/// <summary>Keeps a layout group's padding in proportion to the screen.</summary>
public sealed class LayoutGroupSizeKeeper : Component
{
    public LayoutGroup? m_Layout;

    private readonly ScreenSizeKeeperHelper_RectOffset m_SizeKeeper = new();

    public LayoutGroup Layout => m_Layout ??= Require<LayoutGroup>();

    protected override void WhenCreated() => m_SizeKeeper.Startup(Layout.Padding, () => true);

    protected override void WhenEnabled() => AdjustLayout();

    public void AdjustLayout()
    {
        if (m_SizeKeeper.IsValid)
            Layout.Padding = m_SizeKeeper.GetCurrentVal();
    }
}
