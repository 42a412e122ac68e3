namespace Hubward.Tools;

/// <summary>A slider per ring of the edited level that turns it for a look; everything is turned back before a save or a test.</summary>
public sealed class PEPreviewRotations : Component
{
    public List<PESingleRotationPreview> m_PreviewRotations = [];
    public Template m_pRotationPreviewPrefab = null!;
    public Transform? m_ContentParent;

    public void Startup()
    {
        var content = m_ContentParent ?? throw new ContentException("Content not set up");
        foreach (var row in m_PreviewRotations.Where(row => row.Exists()))
            row.Object.DestroyNow();
        m_PreviewRotations.Clear();

        var master = PEMaster.instance;
        for (var ring = 0; ring < master.m_Circles.Count; ring++)
        {
            var row = m_pRotationPreviewPrefab.Instantiate(content).Require<PESingleRotationPreview>();
            List<Transform> turned = [master.m_Circles[ring].Transform];
            if (master.m_PathPlaces.ElementAtOrDefault(ring) is { } place && place.Exists())
                turned.Add(place);
            row.Startup(ring, turned);
            m_PreviewRotations.Add(row);
        }
    }

    public void Reset()
    {
        foreach (var row in m_PreviewRotations.Where(row => row.Exists()))
            row.Reset();
    }
}
