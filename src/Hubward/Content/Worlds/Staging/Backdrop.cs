namespace Hubward.Content;

/// <summary>
/// The painted layers behind and round the tower: sky, sun, ridges and a drifting sea of clouds. All in frame units.
/// </summary>
public static class Backdrop
{
    /// <summary>Wide and tall enough for the widest fly-in.</summary>
    public const float Reach = 4.5f;
    public const float LayerGap = 0.02f;

    private static Mesh HorizonClouds => field ??= Bank(1, 0.13f, 0.02f, curtain: 0.4f);
    private static Mesh ShoulderClouds => field ??= Bank(2, 0.2f, 0.12f, curtain: 1.15f, gap: 0.35f);
    private static Mesh FlankClouds => field ??= Bank(3, 0.26f, 0.2f, curtain: 0.4f, gap: 0.45f);
    private static Mesh WaistClouds => field ??= Bank(4, 0.2f, 0.12f, curtain: 0.3f, gap: 0.3f);
    private static Mesh FootClouds => field ??= Bank(2, 0.2f, 0.12f, curtain: 0.6f);
    private static Mesh FrontClouds => field ??= Bank(3, 0.26f, 0.2f, curtain: 1.6f);

    /// <summary>A veil that thickens downwards, into which the tower's shaft fades.</summary>
    private static Mesh Mist => field ??= Strip(new MeshBuilder(), 0,
        (-1.22f, Colour.Clear, 0), (-1.45f, new Colour(0, 0, 0, 0.25f), 0), (-1.72f, new Colour(0, 0, 0, 0.8f), 0),
        (-1.95f, Colour.Black, 0)).Build("Mist");

    /// <param name="side">1 for a sun on the right, -1 for one on the left.</param>
    public static SceneObject Draft(LevelFrame frame, SceneryMaterials materials, Mood mood, Skyline skyline, int side, float lift)
    {
        var sky = Firmament.Build(mood, skyline, side);
        return new SceneObject("Backdrop",
            frame.Hang(new SceneObject("Sky", SceneryMaterials.Show(sky, materials.Haze).At(0, lift)), frame.Far(6)),
            Clouds(HorizonClouds, 1.02f + lift, frame.Far(5.6f), 0.7f, 0),
            Clouds(ShoulderClouds, 0.56f + lift, frame.Far(1.5f), 0.85f, 0.7f),
            Clouds(FlankClouds, -0.35f, frame.Far(1.4f), 0.7f, -0.5f),
            Clouds(WaistClouds, -1.12f, frame.Far(1.3f), 0.8f, -0.9f),
            frame.Hang(SceneryMaterials.Show(Mist, materials.Mist), frame.Near(1.15f)),
            Clouds(FootClouds, -1.9f, frame.Near(1.1f), 0.9f, 0.3f),
            Clouds(FrontClouds, -2.2f, frame.Near(0.1f), 1, 0),

            // Seen only while the camera flies in or draws back.
            Clouds(FrontClouds, -3.1f, frame.Near(0), 0.9f, -2),
            Clouds(FrontClouds, -4, frame.Near(-0.1f), 0.8f, 2));

        SceneObject Clouds(Mesh bank, float y, float z, float brightness, float shift)
        {
            var clouds = SceneryMaterials.Show(bank, materials.Haze).At(shift * 0.2f * side, y);
            clouds.Require<MeshRenderer>().Tint = Colour.Lerp(mood.Fog, mood.Cloud, brightness);

            // The sine movement runs along its object's up, so the layer is turned on its side and its clouds back again.
            var layer = frame.Hang(new SceneObject("Clouds", new SceneObject("Upright", clouds).Turned(0, 0, -90)), z)
                .Turned(0, 0, 90);
            var drift = frame.Unit * (shift < 0 ? -0.14f : 0.14f);
            return layer.With(new SimpleSineMovement { m_SineAmplitude = drift, m_Period = 0.16f + 0.03f * y });
        }
    }

    /// <summary>Two rows of white puffs on y = 0, which curve up towards the sides, above a curtain of fog.</summary>
    /// <param name="curtain">How far down the fog hides what stands behind the bank.</param>
    /// <param name="gap">How far to each side of the middle the tower hides the bank, so that puffs there would be wasted.</param>
    private static Mesh Bank(int seed, float puffSize, float bow, float curtain, float gap = 0)
    {
        var scatter = new Scatter(seed);
        var mesh = new MeshBuilder();
        for (var row = 0; row < 2; row++)
        {
            for (var x = -Reach; x < Reach;)
            {
                var inView = MathF.Abs(x) < 1.4f;
                var radius = puffSize * scatter.Range(0.55f, 1.1f) * (inView ? 1 : 1.5f);
                var floor = Rise(x) - puffSize * 1.3f;
                var centre = new Vector3(x, floor + puffSize * (0.55f + 0.6f * row + scatter.Range(0, 0.35f)),
                    LayerGap * (row + scatter.Next() * 0.9f));
                if (MathF.Abs(x) >= gap)
                    Puff(centre, radius, floor, inView ? 14 : 7, row == 0 ? 1 : 0.85f);
                x += radius * scatter.Range(1, 1.35f);
            }
        }

        ReadOnlySpan<float> seams = [-Reach, -1.22f, -0.6f, 0, 0.6f, 1.22f, Reach];
        for (var i = 0; i < seams.Length; i++)
        {
            var top = mesh.Point(new(seams[i], Rise(seams[i]) - puffSize * 0.7f, 2 * LayerGap), Vector3.Back);
            var bottom = mesh.Point(new(seams[i], -curtain, 2 * LayerGap), Vector3.Back);
            if (i > 0)
                mesh.Face(top - 2, top, bottom, bottom - 2);
        }
        return mesh.Build("Cloud bank");

        float Rise(float x) => bow * MathF.Min(x * x, 1.5f);

        // Round on top, and coarse underneath, where it melts into the fog.
        void Puff(Vector3 centre, float radius, float floor, int steps, float brightness)
        {
            var first = At(new Vector2(-0.5f * radius, floor - centre.Y));
            At(new Vector2(0.5f * radius, floor - centre.Y));
            for (var step = 0; step <= steps; step++)
                At(Outlines.Polar(radius, -15 + 210f * step / steps));
            mesh.FillConvex(first);

            int At(Vector2 offset)
            {
                var height = (centre.Y + offset.Y - floor) / (centre.Y + radius - floor);
                return mesh.Point(centre + new Vector3(offset, 0), Vector3.Back, new Vector2(brightness * height, 0));
            }
        }
    }

    /// <summary>A gradient across the whole width.</summary>
    public static MeshBuilder Strip(MeshBuilder mesh, float z, params ReadOnlySpan<(float Y, Colour Colour, float Clarity)> rows)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var left = mesh.Paint(rows[i].Colour).Point(new(-Reach, rows[i].Y, z), Vector3.Back, new(rows[i].Clarity, 0));
            var right = mesh.Point(new(Reach, rows[i].Y, z), Vector3.Back, new(rows[i].Clarity, 0));
            if (i > 0)
                mesh.Face(left - 2, right - 2, right, left);
        }
        return mesh;
    }
}
