/*
 * Checks what the editor shows around the level: markers that turn to the preview camera, the
 * background colour, and the state after a reload. Most of it runs in an EditorDriver, while one
 * test uses a bare TestHost to show what a marker does with no editor present.
 */
using Hubward.Content;

namespace Hubward.Tests.Tools.Editor;

public sealed class EditorViewTests
{
    /// <summary>
    /// Off every axis, so that a mixed-up or wrongly signed component shows in the direction to the
    /// camera.
    /// </summary>
    private static readonly Vector3 MarkerPlace = new(3, 2, 1);

    /// <summary>The up direction, the added angles, and where the marker's front and top then point.</summary>
    public static TheoryData<Vector3, Vector3, Func<Vector3, Vector3>, Vector3> Facings => new()
    {
        { Vector3.Up, Vector3.Zero, toCamera => toCamera, Vector3.Up },
        { Vector3.Right, Vector3.Zero, toCamera => toCamera, Vector3.Right },

        // A roll is about the front, which stays on the camera; a yaw turns the front about the vertical, away from it.
        { Vector3.Up, new(0, 0, 180), toCamera => toCamera, Vector3.Down },
        { Vector3.Up, new(0, 180, 0), toCamera => new(-toCamera.X, toCamera.Y, -toCamera.Z), Vector3.Up },
    };

    /// <summary>
    /// The front is given as a function because the direction to the camera is known only once the
    /// editor is running.
    /// </summary>
    [Theory]
    [MemberData(nameof(Facings))]
    public void A_marker_faces_the_preview_camera_with_its_up_direction_and_then_takes_the_added_angles(
        Vector3 up, Vector3 addit, Func<Vector3, Vector3> front, Vector3 top)
    {
        using var editor = new EditorDriver();
        var marker = Stage.Place(new SceneObject("Marker").At(MarkerPlace)
            .With(new PERotateToMainCamera { m_UpVector = up, m_RotationAddit = addit })).Transform;
        editor.Frame(2);

        var toCamera = Vector3.Normalize(editor.Master.m_PreviewCamera!.GetCurrentActive().Transform.Position - MarkerPlace);
        Assert.True(Vector3.Distance(front(toCamera), marker.Forward) < 1e-3f, $"front {marker.Forward}");
        // The top cannot point straight along the wanted direction when the front is tilted, so
        // the part along the front is taken out. For a top of (0, 1, 0) and a front of (0, 0.6,
        // 0.8) this leaves (0, 0.64, -0.48), or (0, 0.8, -0.6) at length one.
        var expectedTop = Vector3.Normalize(top - Vector3.Dot(top, marker.Forward) * marker.Forward);
        Assert.True(Vector3.Distance(expectedTop, marker.Up) < 1e-3f, $"top {marker.Up}");
    }

    [Fact]
    public void Without_an_editor_a_marker_keeps_its_turn()
    {
        using var host = new TestHost();
        // A main camera alone must not turn the marker, nor may the added 90 degrees be applied.
        host.Place(new Camera()).Transform.Position = new(0, 0, -10);
        var marker = host.Place(new PERotateToMainCamera { m_RotationAddit = new(0, 90, 0) }).Transform;
        marker.Position = MarkerPlace;
        host.Frame(2);

        Assert.Equal(Quaternion.Identity, marker.Rotation);
    }

    [Fact]
    public void The_background_takes_the_colour_without_its_alpha_and_a_material_changes_nothing()
    {
        using var editor = new EditorDriver();
        editor.Master.SetBackgroundColor(new Colour(0.2f, 0.4f, 0.6f, 1));
        editor.Master.SetBackgroundMaterial(new Material(Shaders.Sky));

        Assert.Equal(new Colour(0.2f, 0.4f, 0.6f, 0), Camera.Main.Background);
    }

    [Fact]
    public void A_reload_opens_a_fresh_editor_that_keeps_the_switches_and_goes_on_editing()
    {
        using var editor = new EditorDriver();
        editor.Open(EditorLevels.TwoPaths);
        // Mesh stacking is a static switch that is on by default; turned off here, it has to be
        // still off after the reload.
        PEMaster.ToggleMeshStacking();
        var first = editor.Master;
        Assert.NotEmpty(first.m_AllGameInfoParent.FindAllBelow<PathScript>());

        first.ReloadScene();
        editor.Frame(2);

        Assert.NotSame(first, editor.Master);
        Assert.False(first.Exists());
        Assert.Equal(EditorScene.Name, Stage.SceneName);
        Assert.False(PEMaster.MESHES_CAN_STACK);
        Assert.Empty(editor.Master.m_AllGameInfoParent.FindAllBelow<PathScript>());

        // Looked up after the reload, since the points of the first editor went with it.
        var point = editor.Point("middle 90");
        editor.Click(point.Transform.Position);
        Assert.Contains(point, editor.Master.m_CurrentPathPoints);
    }
}
