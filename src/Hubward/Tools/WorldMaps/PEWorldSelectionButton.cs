namespace Hubward.Tools;

/// <summary>The editor's world button: pressed with a digit key held, it opens the map of that world.</summary>
public sealed class PEWorldSelectionButton : Component
{
    private static readonly Key[] Digits =
    [
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
        Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
    ];

    /// <summary>The first of the digit keys 1 to 9 that is held, or -1.</summary>
    public static int GetPressedNumericKey() => Array.FindIndex(Digits, EditorInput.IsHeld) is var index and >= 0 ? index + 1 : -1;

    /// <summary>
    /// Opens the held digit's world. The world being edited is not opened again over its unsaved changes; another world is.
    /// </summary>
    public void SwitchToWorldSelection()
    {
        var world = GetPressedNumericKey();
        if (world < 0)
        {
            PEMaster.instance.SetDebugText("Hold a digit key 1 to 9 for the world, and press the world button.");
            return;
        }

        if (PEMaster.WORLD_CREATION_MODE && PEWorldEditing.IS_ON && PEWorldEditing.instance.WorldNumber == world)
            return;

        PEMaster.instance.ChangeToWorldCreating(world);
    }
}
