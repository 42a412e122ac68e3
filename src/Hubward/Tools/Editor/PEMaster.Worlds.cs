namespace Hubward.Tools;

// The world mode, in which the editor edits a world's map in place of a level.
public sealed partial class PEMaster
{
    /// <summary>Opens the map of <paramref name="world"/>, counted from 1, for editing.</summary>
    public void ChangeToWorldCreating(int world)
    {
        if (PEWorldEditing.instance.OrNull() is not { } editing)
        {
            SetDebugText("This editor has no world mode.");
            return;
        }

        s_CreationMode = EPECreationMode.Worlds;
        editing.Enabled = true;
        editing.Startup(world);
        MESHES_CAN_STACK = false;
        STICK_TO_PATHPOINTS = false;
        e_OnChangeToWorldCreating.Raise();
        SetDebugText($"World {world}: Ctrl+drag moves a node or waypoint, Alt+drag raises it, Delete removes it.");
    }
}
