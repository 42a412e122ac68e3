namespace Hubward.Tools;

/// <summary>Hover help: the editor's status line shows its text while the mouse is on the object, and the key help otherwise.</summary>
public sealed class PEDebugInformation : Component
{
    public const string KeyHelp =
        "F1 - level info\nF2 - load level\nF3 - change camera\nF5 - hide all PathPoints\nTab / [Shift + Tab] - change current ring";

    public string m_DebugText = "";
    public string m_DefaultText = KeyHelp;

    private bool over;

    protected override void EachFrame()
    {
        var now = UISystem.IsUnderPointer(Transform);
        if (now == over)
            return;

        over = now;
        if (now)
            MouseOver();
        else
            MouseExit();
    }

    public void MouseOver() => PEMaster.instance.OrNull()?.SetDebugText(m_DebugText);

    public void MouseExit() => PEMaster.instance.OrNull()?.SetDebugText(m_DefaultText);
}
