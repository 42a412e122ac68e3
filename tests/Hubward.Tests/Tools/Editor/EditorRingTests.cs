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
        var decoration = Assert.Single(editor.Master.m_PathPlaces[0].FindAllBelow<MeshRenderer>());
        List<MeshRenderer> outer = [decoration,
            .. editor.Master.m_Circles[0].meshpartsSelecters.SelectMany(slot => slot.m_CurrentSpawnedMesh!.FindAllBelow<MeshRenderer>())];

        editor.Key(Key.Tab);
        Assert.All(outer, renderer => Assert.Equal(dimmed, renderer.Tint));

        editor.Key(Key.F5);
        Assert.All(outer, renderer => Assert.Equal(Colour.White, renderer.Tint));
    }
}
