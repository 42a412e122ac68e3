namespace Hubward.Tools;

/// <summary>Passes on the editor's level-created event, so that objects outside the editor can answer it.</summary>
public sealed class PE_EventListener : Component
{
    public EventList<SceneObject> e_OnMasterLevelCreated = new();

    protected override void WhenStarted()
    {
        if (PEMaster.instance.Exists())
            PEMaster.instance.e_OnLevelCreated.Add(this, level => e_OnMasterLevelCreated.Raise(level));
    }
}
