namespace Hubward.Tools;

/// <summary>Keeps an object that only helps with editing a world map out of sight while the editor edits levels.</summary>
public sealed class PEWorldElement : Component
{
    public string Notes = "This component means that the object will be invisible when WorldEditing is inactive.";

    private Transform? m_Parent;

    protected override void WhenStarted() => Apply();

    // A change of parent is what moves such an object between the world's map and the edited level.
    protected override void EachFrame()
    {
        if (Transform.Parent != m_Parent)
            Apply();
    }

    private void Apply()
    {
        m_Parent = Transform.Parent;
        Object.Active = PEMaster.WORLD_CREATION_MODE;
    }
}
