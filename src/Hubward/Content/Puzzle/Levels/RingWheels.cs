namespace Hubward.Content;

/// <summary>The unseen wheels that take the player's touches, one over each ring.</summary>
public static class RingWheels
{
    // The outermost wheel reaches under the balconies, so that a tap on a start point arrives through it.
    private const float Overhang = 0.45f;
    private const float BoxDepth = 0.2f;
    private const float BoxStep = 0.005f;

    public static SceneObject Draft(LevelGrid grid)
    {
        var root = new SceneObject("LevelContainer");
        var container = root.Add<LevelContainer>();
        for (var ring = 0; ring < grid.RingCount; ring++)
        {
            var reach = grid.Extent(ring) + (ring == 0 ? Overhang : 0);
            var wheel = new SceneObject($"Wheel{ring}");
            if (grid.IsSquare)
            {
                // The boxes are nested, and a ray takes the nearest: each lies a little in front of the next larger one.
                var front = (grid.RingCount - 1 - ring) * BoxStep;
                wheel.Add(new BoxCollider { Centre = new(0, 0, front + BoxDepth / 2), Size = new(2 * reach, 2 * reach, BoxDepth) });
                container.rotatingWheels.Add(wheel.Add<RotatingSquare>());
            }
            else
            {
                wheel.Add(new MeshCollider { Mesh = Band(grid.Extent(ring) - 1, reach) });
                container.rotatingWheels.Add(wheel.Add<RotatingWheel>());
            }

            root.AddChild(wheel);
        }

        return root;
    }

    private static Mesh Band(float inner, float outer) => new MeshBuilder()
        .Grid(48, 1, (u, v) => (new Vector3(Outlines.Polar(float.Lerp(inner, outer, v), u * 360), 0), Vector3.Back))
        .Build("Wheel");
}
