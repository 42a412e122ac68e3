/*
 * Converts walkthroughs to nodes and back, keeping their order; the empty constructor leaves the
 * array null, which reads back as an empty list.
 */
namespace Hubward.Guidance;

/// <summary>The root of the walkthrough file.</summary>
public sealed class CWalkthroughsXML
{
    public CWalkthroughXMLNode[]? m_Walkthroughs;

    public CWalkthroughsXML()
    {
    }

    public CWalkthroughsXML(IEnumerable<Walkthrough> walkthroughs) =>
        m_Walkthroughs = [.. walkthroughs.Select(walkthrough => walkthrough.GetNode())];

    public List<Walkthrough> GetWalkthroughs() => [.. (m_Walkthroughs ?? []).Select(node => new Walkthrough(node))];
}
