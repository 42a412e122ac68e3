namespace Hubward.Tools;

/// <summary>
/// How the editor marks what it shows: the colours of grid points and the tints of ring parts and objects. The scene fills it in.
/// </summary>
public sealed class PEEditorLook
{
    public Colour m_SelectedPoint;
    public Colour m_SpecialPoint;
    public Colour m_DefaultPoint;
    public Colour m_OneTimePoint;
    public Colour m_NotAStartPoint;

    /// <summary>The tint of the ring parts of the rings that are not current.</summary>
    public Colour m_UnselectedMeshTint;

    /// <summary>The tint of a ring-part slot under the mouse, or of an object that is picked up.</summary>
    public Colour m_SelectedMeshTint;

    /// <summary>The tint of an object that would be deleted if it were let go where it is.</summary>
    public Colour m_WrongTint;

    /// <summary>The colour of the path that path editing has selected.</summary>
    public Colour m_SelectedPathColour;
}
