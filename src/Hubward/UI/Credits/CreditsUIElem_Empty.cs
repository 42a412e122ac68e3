/*
 * Gives the gap its height when the entry is initiated and leaves the rect's width as the template
 * has it.
 */
namespace Hubward.UI;

/// <summary>A gap in the credits.</summary>
public sealed class CreditsUIElem_Empty : CreditsUIElement
{
    public override void Initiate(CreditsElement elem)
    {
        var rect = Require<UIRect>();
        // A screen-related 25 on a screen 1080 high gives 270.
        rect.SizeDelta = new(rect.SizeDelta.X, elem.m_IsSizeScreenRelated ? elem.m_Size / 100f * Screen.Height : elem.m_Size);
    }
}
