/*
 * Builds a scene in which the game's own rigs supply the rearranger and the cameras, and a tester,
 * a stepper and a caption box are laid on top. Build runs the rigs first, because it then searches
 * the scene for what they put there. Each grid template becomes a placeholder level, filed by
 * shape and ring count in the tester. Entries flattens the rearranger's table of worlds into the
 * list that the stepper receives, with a template per entry that stages its arrangement when it is
 * drafted.
 */
namespace Hubward.Content;

/// <summary>
/// The arrangement test scene: every world's arrangements, one at a time, each around a placeholder level of the size it was
/// drafted for, under the game's camera and light.
/// </summary>
public static class ArrangementTestScene
{
    public const string Name = "ArrangementTesting";

    /// <summary>Bonus levels have four or five rings; their scenery is shown around four.</summary>
    private const int BonusRings = 4;

    private const float RingDepth = 0.3f;
    private const float CaptionWidth = 1000;

    private static readonly Colour[] RingColours = [Colour.Hex(0xD9CBB0), Colour.Hex(0xB49D7A)];

    private const string Keys = "S or 1: start    G or 2: start animation ended\nE or 3: end animation    R or 4: restart\n"
        + "O or 5: walkthrough fog on or off\nLeft, Right: arrangement    Up, Down: world";

    public static void Build(SceneDraft scene)
    {
        FoundationRig.Build(scene);
        ProgressRig.Build(scene);
        LevelRig.Build(scene);
        LookRig.Build(scene);

        var rearranger = scene.Find<ObjectsRearanger>();
        var area = rearranger.m_DefaultBallsStartArea.Draft();
        // The drafted start area hangs below the rearranger's balls transform and is also recorded
        // as its current one, so the field and the scene refer to the same object.
        rearranger.m_BallsTransform.Object.AddChild(area);
        rearranger.m_CurrentBallsStartArea = area.Require<BallsStartArea>();

        var tester = new ArrangmentTester
        {
            m_HardcodedCamera = scene.Find<GameCameraFovSettings>(),
            m_Cameras = scene.FindAll<Camera>(),
        };
        var placeholders = new SceneObject("Placeholder levels").Inactive();
        foreach (var grid in LevelGrid.Templates)
        {
            // The object goes under the shared inactive parent, while the component is filed by
            // shape: a square grid of three rings lands in m_RectFakeLevels with m_RingCount 3.
            var placeholder = Placeholder(grid);
            placeholders.AddChild(placeholder.Object);
            (grid.IsSquare ? tester.m_RectFakeLevels : tester.m_CircleFakeLevels)
                .Add(new CFakeLevelConnection { m_RingCount = grid.RingCount, m_FakeLevel = placeholder });
        }

        // The caption starts empty, as its label is handed to the stepper below; the text of the
        // keys is fixed.
        var caption = Kit.Paragraph("", TextSize.Caption);
        caption.Require<Label>().Colour = Colour.White;
        var keys = Kit.Paragraph(Keys, TextSize.Caption, Alignment.Left);
        keys.Require<Label>().Colour = Palette.Sand;
        var stepper = new ArrangementTestStepper
        {
            m_Tester = tester,
            m_Entries = Entries(rearranger),
            m_Caption = caption.Require<Label>(),
        };
        scene.Add(placeholders);
        // The stepper and the merger hold the same tester, so both work on one state.
        scene.Add(new SceneObject("Arrangement tester").With(tester, stepper,
            new ArrangementMeshMerger { m_Tester = tester }));
        scene.Add(Kit.Canvas("Arrangement keys", 0, Kit.Box("Captions", Palette.Night.WithAlpha(0.75f), Spacing.Medium)
            .With(new ColumnLayout { Padding = new(Spacing.Medium, Spacing.Medium, Spacing.Small, Spacing.Small), Spacing = Spacing.Small, StretchesChildren = true },
                new SizeFitter())
            .Holding(caption, keys)
            .Sized(CaptionWidth, 0)
            .Pinned(Alignment.Top, 0, -Spacing.Large, Alignment.Top)));
    }

    /// <summary>Every arrangement of every world, for each ring count and both shapes, in the order the worlds come.</summary>
    private static List<CArrangementTestEntry> Entries(ObjectsRearanger rearranger) =>
    [
        .. from world in rearranger.m_WorldArrangements
        from row in world.m_ArrangementsPerRings
        from square in new[] { false, true }
        from numbered in row.m_Arrangements.Select((arrangement, i) => (arrangement, i))
        let rings = row.m_RingsCount == CArrangementPerLevelType.BonusRow ? BonusRings : row.m_RingsCount
        let name = $"{row.m_Name}, {(square ? "square" : "round")}, {numbered.arrangement.p_Arrangement!.Name} {numbered.i + 1}"
        select new CArrangementTestEntry
        {
            // Round comes before square within a row, and the numbers restart for each shape:
            // arrangements A and B give round A 1, round B 2, square A 1, square B 2.
            m_World = world.m_Name,
            m_Name = name,
            p_Arrangement = new Template(name,
                () => LevelFrame.Staging(rings, square, numbered.arrangement.p_Arrangement!.Draft)),
        },
    ];

    /// <summary>A level of this shape made of plain rings, which is all the framing and the scenery need.</summary>
    private static FakeLevel Placeholder(LevelGrid grid)
    {
        var material = new Material(Shaders.Lit) { Name = "Placeholder ring" };
        var level = new SceneObject("Placeholder " + grid.Name);
        for (var ring = 0; ring < grid.RingCount; ring++)
        {
            // Rings count from the outside in. The inner edge is the next ring's extent, so
            // neighbours meet without a gap; a centre piece has no ring inside it and reaches down
            // to 0.
            var outer = grid.Extent(ring);
            var inner = grid.IsCentrePiece(ring) ? 0 : grid.Extent(ring + 1);
            // The colour is painted into the mesh, so one material serves the whole level while
            // neighbouring rings alternate.
            var mesh = new MeshBuilder().Paint(RingColours[ring % RingColours.Length]);
            if (grid.IsSquare)
                Frame(mesh, inner, outer);
            else
                mesh.Sector(inner, outer, 0, 360, 0, RingDepth);
            level.AddChild(new SceneObject("Ring" + ring)
                .With(new MeshRenderer { Mesh = mesh.Build("Placeholder ring"), SharedMaterial = material }));
        }

        return level.Add(new FakeLevel { m_FakeParams = new CFakeLevelParameters(grid.RingCount, grid.IsSquare) });
    }

    /// <summary>
    /// Builds a square ring from boxes given by centre and size. A centre height of half RingDepth
    /// makes them span 0 to RingDepth, as the round sectors do.
    /// </summary>
    private static void Frame(MeshBuilder mesh, float inner, float outer)
    {
        // With no hole, four bars would come out as two halves and two boxes of no height, so a
        // single slab is built instead.
        if (inner <= 0)
        {
            mesh.Box(new Vector3(0, 0, RingDepth / 2), new Vector3(2 * outer, 2 * outer, RingDepth));
            return;
        }

        // For inner 2 and outer 3, width is 1 and middle 2.5. The top and bottom bars are 6 long
        // and take the corners; the side bars are 4 high and fit between them without overlapping.
        var width = outer - inner;
        var middle = (outer + inner) / 2;
        mesh.Box(new Vector3(0, middle, RingDepth / 2), new Vector3(2 * outer, width, RingDepth));
        mesh.Box(new Vector3(0, -middle, RingDepth / 2), new Vector3(2 * outer, width, RingDepth));
        mesh.Box(new Vector3(middle, 0, RingDepth / 2), new Vector3(width, 2 * inner, RingDepth));
        mesh.Box(new Vector3(-middle, 0, RingDepth / 2), new Vector3(width, 2 * inner, RingDepth));
    }
}
