namespace Hubward.Content;

// One ring part on its own, as the level editor shows it in a slot: the surface of a quarter, or a whole tile.
public sealed partial class RingMason
{
    /// <summary>A quarter from angle 0 to 90 with its body, or the tile of a slot, at the slot's own origin.</summary>
    public SceneObject SlotDraft(int slot, RingPart part)
    {
        (mesh, props) = (new MeshBuilder(), new MeshBuilder());
        if (Grid is SquareGrid tiles)
        {
            var centre = tiles.PlanePosition(tiles.Slot(ring.Number, slot));
            return new SceneObject($"{part} tile").With(BuildTile(centre, part));
        }

        var isCentre = Grid.IsCentrePiece(ring.Number);
        var outer = Grid.Extent(ring.Number) - HalfGap;
        var inner = isCentre ? 0 : Grid.Extent(ring.Number) - 1 + HalfGap;
        var margin = Bevel + KerbWidth;
        mesh.Paint((position, _) => BodyColour(position, lit: true)).Sector(inner, outer, 0, 90, KerbTop, Thickness, Bevel);
        Surface(part, Patch.Quarter(isCentre ? Hub.Radius : inner + margin, outer - margin, 0));
        mesh.Add(props.Build("Quarter props"));
        return new SceneObject($"{part} quarter").With(new MeshRenderer { Mesh = mesh.Build("Quarter") });
    }
}
