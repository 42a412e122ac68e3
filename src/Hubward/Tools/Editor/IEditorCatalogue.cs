namespace Hubward.Tools;

/// <summary>Makes the placeable objects that a level file can name, as the game shows them, for the editor to place.</summary>
public interface IEditorCatalogue
{
    /// <summary>A draft with a <see cref="PEPlacableObject"/> and a <see cref="PEObjectDesign"/> at its root.</summary>
    SceneObject Placeable(ObjectEntry entry);

    /// <inheritdoc cref="Placeable(ObjectEntry)"/>
    SceneObject Placeable(DecorationKind kind);
}
