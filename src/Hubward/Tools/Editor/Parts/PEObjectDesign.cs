namespace Hubward.Tools;

/// <summary>
/// What a placeable object is in a level file: an object with its options, or a decoration. Its place on the grid, and a
/// decoration's turn and scale, are read from where it stands when the level is saved.
/// </summary>
public sealed class PEObjectDesign : Component
{
    public ObjectEntry? m_Object;
    public DecorationKind? m_Decoration;

    /// <summary>The turn of the object's transform at which the decoration's turn is 0.</summary>
    public float m_NoTurn;

    /// <summary>The decoration's turn as its file said it, which is kept while the decoration is not turned otherwise.</summary>
    public float m_Turn;
}
