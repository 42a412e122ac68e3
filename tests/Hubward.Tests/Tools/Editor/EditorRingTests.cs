/*
 * Checks the tints that the editor gives to ring parts and decorations, both for rings that are
 * not current and for a slot lit during a drag. Each test adds an item to the outer ring of the
 * two-ring level by replacing text in its JSON, then reads the tints of the mesh renderers.
 */
namespace Hubward.Tests.Tools.Editor;

public sealed class EditorRingTests
{
    [Fact]
    public void The_parts_and_decorations_of_the_rings_that_are_not_current_are_dimmed_until_F5_shows_them_all()
    {
        using var editor = new EditorDriver();
        editor.Open(EditorLevels.TwoPaths.Replace("""{ "points": ["outer 90", "middle 90"] }] }""",
            """{ "points": ["outer 90", "middle 90"] }], "decorations": [{ "type": "Dome", "at": "middle 120" }] }"""));
        var dimmed = editor.Master.m_Look.m_UnselectedMeshTint;
        // Also guards the text replacement, which changes nothing if its search text no longer
        // matches the level.
        var decoration = Assert.Single(editor.Master.m_PathPlaces[0].FindAllBelow<MeshRenderer>());
        List<MeshRenderer> outer = [decoration,
            .. editor.Master.m_Circles[0].meshpartsSelecters.SelectMany(slot => slot.m_CurrentSpawnedMesh!.FindAllBelow<MeshRenderer>())];

        // Tab makes the inner ring current, so the outer ring's renderers are the ones to dim.
        editor.Key(Key.Tab);
        Assert.All(outer, renderer => Assert.Equal(dimmed, renderer.Tint));

        editor.Key(Key.F5);
        Assert.All(outer, renderer => Assert.Equal(Colour.White, renderer.Tint));
    }

    [Theory]
    [InlineData(RenderState.NORMAL)]
    [InlineData(RenderState.WRONG)]
    public void A_slot_lit_during_a_drag_keeps_its_light_through_the_release_frame_and_gives_it_up_after_it(RenderState released)
    {
        using var editor = new EditorDriver();
        editor.Open(EditorLevels.TwoPaths.Replace("""{ "points": ["outer 90", "middle 90"] }] }""",
            """{ "points": ["outer 90", "middle 90"] }], "objects": [{ "type": "Wall", "at": "middle 300" }] }"""));
        var wall = editor.Master.m_PathPlaces[0].FindBelow<PEPlacableObject>()!;
        var slot = editor.Ring.meshpartsSelecters[0];
        // Evaluated anew at each call; a single value means that all the slot's renderers share
        // one tint.
        var tints = () => slot.m_CurrentSpawnedMesh!.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Tint).Distinct();

        wall.OnMouseDown();
        editor.Input.Hold(Key.LeftControl);
        slot.OnMouseOver();
        editor.Input.Release(Key.LeftControl);
        wall.SetState(released);
        wall.OnMouseUp();
        // Still the frame of the release, so this Deselect must leave the light on; the same call
        // after a frame turns it off.
        slot.Deselect();
        Assert.Equal([editor.Master.m_Look.m_SelectedMeshTint], tints());

        editor.Frame();
        slot.Deselect();
        Assert.Equal([Colour.White], tints());
    }
}
