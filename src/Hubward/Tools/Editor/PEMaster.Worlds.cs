namespace Hubward.Tools;

// The world mode, in which the editor edits a world's map in place of a level.
public sealed partial class PEMaster
{
    private (bool Stack, bool Stick) levelSwitches = (true, true);

    /// <summary>Opens the map of <paramref name="world"/>, counted from 1, for editing.</summary>
    public void ChangeToWorldCreating(int world)
    {
        if (PEWorldEditing.instance.OrNull() is not { } editing)
        {
            SetDebugText("This editor has no world mode.");
            return;
        }

        if (!WORLD_CREATION_MODE)
            levelSwitches = (MESHES_CAN_STACK, STICK_TO_PATHPOINTS);

        s_CreationMode = EPECreationMode.Worlds;
        editing.Enabled = true;
        editing.Startup(world);
        MESHES_CAN_STACK = false;
        STICK_TO_PATHPOINTS = false;
        e_OnChangeToWorldCreating.Raise();
        SetDebugText($"World {world}: Ctrl+drag moves a node or waypoint, Alt+drag raises it, Delete removes it.");
    }

    /// <summary>Leaves world mode for levels again, as when a level is opened; the world map that was open is let go.</summary>
    public void ChangeToLevelCreating()
    {
        if (!WORLD_CREATION_MODE)
            return;

        s_CreationMode = EPECreationMode.Default;
        (MESHES_CAN_STACK, STICK_TO_PATHPOINTS) = levelSwitches;
        PEWorldEditing.instance.OrNull()?.Leave();
    }
}
