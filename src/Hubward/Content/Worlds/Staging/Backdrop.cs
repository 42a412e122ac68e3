namespace Hubward.Content;

/// <summary>The painted layers behind and round the tower: sky, sun, ridges and a drifting sea of clouds. All in frame units.</summary>
public static class Backdrop
{
    /// <summary>Wide and tall enough for the widest fly-in.</summary>
    const float Reach = 4.5f;
    const float HorizonY = 1.05f;
    const float LayerGap = 0.02f;

    /// <summary>Just down to the next bank: below it the background has the fog's colour anyway, and filling is dear.</summary>
    const float CurtainLength = 0.9f;

    static readonly Dictionary<(Mood, Skyline, int), Mesh> Skies = [];

    static Mesh[] Banks => field ??= [Bank(1, 0.13f, 0.02f), Bank(2, 0.2f, 0.12f), Bank(3, 0.26f, 0.2f)];

    /// <summary>A veil that thickens downwards, into which the tower's shaft fades.</summary>
    static Mesh Mist => field ??= Strip(new MeshBuilder(), 0,
        (-1.22f, Colour.Clear, 0), (-1.45f, new Colour(0, 0, 0, 0.25f), 0), (-1.72f, new Colour(0, 0, 0, 0.8f), 0), (-1.95f, Colour.Black, 0)).Build("Mist");

    /// <param name="side">1 for a sun on the right, -1 for one on the left.</param>
    public static SceneObject Draft(LevelFrame frame, SceneryMaterials materials, Mood mood, Skyline skyline, int side, float lift)
    {
        if (!Skies.TryGetValue((mood, skyline, side), out var sky))
            Skies[(mood, skyline, side)] = sky = BuildSky(mood, skyline, side);

        return new SceneObject("Backdrop",
            frame.Hang(new SceneObject("Sky", SceneryMaterials.Show(sky, materials.Haze).At(0, lift)), frame.Far(6)),
            Clouds(0, 1.02f + lift, frame.Far(5.6f), 0.7f, 0),
            Clouds(1, 0.56f + lift, frame.Far(1.5f), 0.85f, 0.7f),
            Clouds(2, -0.35f, frame.Far(1.4f), 0.7f, -0.5f),
            Clouds(1, -1.12f, frame.Far(1.3f), 0.8f, -0.9f),
            frame.Hang(SceneryMaterials.Show(Mist, materials.Mist), frame.Near(1.15f)),
            Clouds(1, -1.9f, frame.Near(1.1f), 0.9f, 0.3f),
            Clouds(2, -2.2f, frame.Near(0.1f), 1, 0));

        SceneObject Clouds(int bank, float y, float z, float brightness, float shift)
        {
            var clouds = SceneryMaterials.Show(Banks[bank], materials.Haze).At(shift * 0.2f * side, y);
            clouds.Require<MeshRenderer>().Tint = Colour.Lerp(mood.Fog, mood.Cloud, brightness);

            // The sine movement runs along its object's up, so the layer is turned on its side and its clouds back again.
            var layer = frame.Hang(new SceneObject("Clouds", new SceneObject("Upright", clouds).Turned(0, 0, -90)), z).Turned(0, 0, 90);
            return layer.With(new SimpleSineMovement { m_SineAmplitude = frame.Unit * (shift < 0 ? -0.14f : 0.14f), m_Period = 0.16f + 0.03f * y });
        }
    }

    /// <summary>Two rows of white puffs on y = 0, which curve up towards the sides, above a curtain of fog.</summary>
    static Mesh Bank(int seed, float puffSize, float bow)
    {
        var scatter = new Scatter(seed);
        var mesh = new MeshBuilder();
        for (var row = 0; row < 2; row++)
        {
            for (var x = -Reach; x < Reach;)
            {
                var inView = MathF.Abs(x) < 1.4f;
                var radius = puffSize * scatter.Range(0.55f, 1.1f) * (inView ? 1 : 1.5f);
                var floor = bow * MathF.Min(x * x, 1.5f) - puffSize * 1.3f;
                var centre = new Vector3(x, floor + puffSize * (0.55f + 0.6f * row + scatter.Range(0, 0.35f)), LayerGap * (row + scatter.Next() * 0.9f));
                Puff(centre, radius, floor, inView ? 26 : 12, row == 0 ? 1 : 0.85f);
                x += radius * scatter.Range(1, 1.35f);
            }
        }
        return Strip(mesh, 2 * LayerGap, (-puffSize * 0.7f, Colour.White, 0), (-CurtainLength, Colour.White, 0)).Build("Cloud bank");

        void Puff(Vector3 centre, float radius, float floor, int sides, float brightness)
        {
            var hub = At(Vector2.Zero);
            foreach (var offset in Outlines.Circle(radius, sides))
                At(offset);
            for (var i = 0; i < sides; i++)
                mesh.Face(hub, hub + 1 + i, hub + 1 + (i + 1) % sides);

            int At(Vector2 offset)
            {
                var height = (centre.Y + offset.Y - floor) / (centre.Y + radius - floor);
                return mesh.Point(centre + new Vector3(offset, 0), Vector3.Back, new Vector2(brightness * height, 0));
            }
        }
    }

    static Mesh BuildSky(Mood mood, Skyline skyline, int side)
    {
        var mesh = new MeshBuilder();
        Ridge(mesh, skyline, 5 + side, 0.2f, Colour.Lerp(mood.Ridge, mood.Fog, 0.15f), mood, 0);
        Ridge(mesh, skyline, 11 + side, 0.4f, Colour.Lerp(mood.Ridge, mood.Horizon, 0.5f), mood, LayerGap);

        var scatter = new Scatter(7 + side);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(0.86f, 1.55f, 0.06f), (-0.25f, 1.93f, 0.055f), (-0.7f, 3f, 0.1f), (0.85f, 2.55f, 0.09f), (1.9f, 2.1f, 0.12f), (-2f, 2.3f, 0.12f)])
            HighCloud(mesh, new Vector3(x * side, y, 2 * LayerGap), size, mood);

        Sun(mesh, mood, new Vector2(0.45f * side, mood.DiscHeight));
        for (var i = 0; mood.HasStars && i < 260; i++)
        {
            var place = new Vector2(scatter.Range(-2, 2), 1.3f + 2.4f * scatter.Next() * scatter.Next());
            var size = 0.004f + 0.018f * MathF.Pow(scatter.Next(), 5);
            var colour = Colour.Lerp(SkyAt(mood, place.Y), Colour.Hex(0xFFF2C9), scatter.Range(0.45f, 1));
            Patch(mesh, new Vector3(place, 3.5f * LayerGap), size > 0.01f ? Outlines.Star(size, size * 0.3f, 4) : Outlines.Circle(size, 4), _ => colour);
        }
        return Strip(mesh, 5 * LayerGap,
            (HorizonY - 0.3f, mood.Horizon, 1), (HorizonY + 0.2f, mood.Horizon, 1), (1.75f, mood.Sky, 1), (2.5f, mood.Zenith, 1), (2 * Reach, mood.Zenith, 1)).Build("Sky");
    }

    static Colour SkyAt(Mood mood, float y) => y < 1.75f
        ? Colour.Lerp(mood.Horizon, mood.Sky, Scalar.InverseLerp(HorizonY + 0.2f, 1.75f, y))
        : Colour.Lerp(mood.Sky, mood.Zenith, Scalar.InverseLerp(1.75f, 2.5f, y));

    /// <summary>The disc, in a glow that is painted with the sky's own colours so that it needs no blending.</summary>
    static void Sun(MeshBuilder mesh, Mood mood, Vector2 centre)
    {
        const int Sides = 36, Rings = 7;
        const float GlowReach = 0.5f;
        Patch(mesh, new Vector3(centre, 3 * LayerGap), Outlines.Circle(mood.DiscRadius, Sides), _ => mood.Disc);
        for (var crater = 0; mood.HasStars && crater < 4; crater++)
        {
            var place = centre + Outlines.Polar(mood.DiscRadius * (0.42f + 0.07f * crater), 140 + crater * 105);
            var outline = Outlines.Circle(mood.DiscRadius * (0.24f - 0.045f * crater), 12);
            Patch(mesh, new Vector3(place, 2.8f * LayerGap), outline, _ => Colour.Lerp(mood.Disc, mood.Horizon, 0.14f));
        }

        var first = mesh.VertexCount;
        for (var ring = 0; ring <= Rings; ring++)
        {
            var fade = 1 - ring / (float)Rings;
            foreach (var offset in Outlines.Circle(mood.DiscRadius * 0.9f + GlowReach * (1 - fade), Sides))
            {
                mesh.Paint(Colour.Lerp(SkyAt(mood, centre.Y + offset.Y), mood.Disc, (mood.HasStars ? 0.28f : 0.55f) * fade * fade * fade))
                    .Point(new Vector3(centre + offset, 4 * LayerGap), Vector3.Back, Vector2.UnitX);
            }
        }
        for (var i = 0; i < Rings * Sides; i++)
        {
            var next = i - i % Sides + (i + 1) % Sides;
            mesh.Face(first + i, first + next, first + next + Sides, first + i + Sides);
        }
    }

    static void HighCloud(MeshBuilder mesh, Vector3 foot, float size, Mood mood)
    {
        var sky = SkyAt(mood, foot.Y);
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-1.7f, 0.55f), (-0.7f, 1), (0.6f, 1.3f), (1.9f, 0.7f), (2.7f, 0.35f)])
        {
            Patch(mesh, foot + new Vector3(x * size, 0, 0), Outlines.Sector(0, radius * size, 0, 180, 15),
                offset => Colour.Lerp(sky, mood.Cloud, 0.35f + 0.42f * offset.Y / size));
        }
    }

    static void Ridge(MeshBuilder mesh, Skyline skyline, int seed, float height, Colour colour, Mood mood, float z)
    {
        const float Foot = HorizonY - 0.12f;
        var scatter = new Scatter(seed);
        for (var x = -Reach; x < Reach; x += scatter.Range(0.28f, 0.5f))
        {
            var (top, width) = (0.12f + height * scatter.Range(0.5f, 1), scatter.Range(0.8f, 1.25f));
            var foot = new Vector3(x, Foot, z + scatter.Next() * LayerGap * 0.8f);
            Patch(mesh, foot, Silhouette(skyline, width, top), Faded(colour));
            if (skyline != Skyline.Peaks)
                continue;

            // The sunlit flank, left of a crooked crest.
            Vector2[] flank = [new(-top * width, 0), new(-0.1f * top, 0), new(0.1f * top, 0.35f * top), new(-0.08f * top, 0.62f * top), new(0, top)];
            Patch(mesh, foot - new Vector3(0, 0, LayerGap * 0.05f), flank, Faded(Colour.Lerp(colour, mood.Cloud, 0.6f)), fanFrom: flank[0]);
        }

        Func<Vector2, Colour> Faded(Colour crest) => offset => Colour.Lerp(Colour.Lerp(mood.Fog, mood.Horizon, 0.6f), crest, offset.Y / (0.12f + height));
    }

    static Vector2[] Silhouette(Skyline skyline, float width, float top) => skyline switch
    {
        Skyline.Mesas =>
        [
            new(0.3f * width, 0), new(0.15f * width, 0.5f * top), new(0.13f * width, 0.95f * top), new(0.11f * width, top),
            new(-0.1f * width, top), new(-0.125f * width, 0.93f * top), new(-0.14f * width, 0.55f * top), new(-0.3f * width, 0),
        ],
        Skyline.Peaks => [new(top * width, 0), new(0, top), new(-top * width, 0)],
        _ => [.. Enumerable.Range(0, 21).Select(i => new Vector2((1 - i / 10f) * 0.55f * width, top * 0.85f * (0.5f - 0.5f * MathF.Cos(i * MathF.PI / 10))))],
    };

    /// <summary>A flat shape, all of which can be seen from one point of it.</summary>
    static void Patch(MeshBuilder mesh, Vector3 origin, Vector2[] outline, Func<Vector2, Colour> paint, Vector2 fanFrom = default)
    {
        var hub = At(fanFrom);
        foreach (var point in outline)
            At(point);
        for (var i = 0; i < outline.Length; i++)
            mesh.Face(hub, hub + 1 + i, hub + 1 + (i + 1) % outline.Length);

        int At(Vector2 offset) => mesh.Paint(paint(offset)).Point(origin + new Vector3(offset, 0), Vector3.Back, Vector2.UnitX);
    }

    /// <summary>A gradient across the whole width.</summary>
    static MeshBuilder Strip(MeshBuilder mesh, float z, params ReadOnlySpan<(float Y, Colour Colour, float Clarity)> rows)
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
