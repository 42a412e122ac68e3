namespace Hubward.Content;

/// <summary>The balcony below the rings, where the balls wait beside the lever and the bomb. It is as wide as they need.</summary>
public static class Terrace
{
    /// <summary>From the outer ring to the lowest edge.</summary>
    public const float Reach = 2.2f;

    /// <summary>From the outer ring to the middle of the floor: clear of a start point's pad.</summary>
    private const float Distance = 1.2f;
    private const float Depth = 1.1f;
    private const float DepthWithGadgets = 1.44f;
    private const float BallSpacing = 0.92f;
    private const float Margin = 0.14f;
    private const float FloorZ = 0.02f;

    private static readonly Colour Cream = Colour.Hex(0xFFF6E8);

    /// <summary>
    /// The start area for the current level. Its origin is where the first gadget stands; the others follow leftwards.
    /// </summary>
    public static SceneObject Draft(LevelFrame frame, Masonry stone, Material material)
    {
        var level = LevelScript.instance.OrNull();
        var balls = Math.Max(1, level?.ballTemplatesToSpawn.Count ?? 1);
        var gadgets = level is null ? 0 : GadgetsWidth(level);
        var spacing = MathF.Min(BallSpacing, (2 * frame.Unit - 2.5f * Margin - gadgets) / balls);
        var used = gadgets + balls * spacing;
        var origin = new Vector3(gadgets - used / 2 - 0.5f, -frame.Edge - Distance, 0);

        var area = new SceneObject("Start area").At(origin).With(new BallsStartArea { m_AllowYAdjustement = false });
        var entrance = LevelScript.IsCurrentLevelFirstGameLevel()
            ? EBallStartAnimation.FIRST_LEVEL : EBallStartAnimation.FALL_FROM_ABOVE;

        // Nearest first, here and in the floor, so that what lies under a pad or a slab fails the depth test instead of
        // being shaded and painted over.
        var mesh = new MeshBuilder();
        for (var i = 0; i < balls; i++)
        {
            var x = 0.5f + (i + 0.5f) * spacing;
            area.AddChild(new SceneObject("Place").At(x, 0).With(new BallsStartAreaPoint { m_BallAnimation = entrance }));
            var middle = new Vector3(origin.X + x, origin.Y, FloorZ);
            mesh.Paint(Colour.Lerp(stone.Coping, Cream, 0.8f))
                .Disc(middle + Vector3.Back * 0.016f, Vector3.Back, spacing * 0.4f, 28)
                .Paint(stone.Trim).Disc(middle + Vector3.Back * 0.008f, Vector3.Back, spacing * 0.46f, 28);
        }

        Floor(mesh, MathF.Max(used + 2 * Margin, 1.5f), gadgets > 0 ? DepthWithGadgets : Depth, origin.Y, stone);
        return new SceneObject("Terrace", area).With(new MeshRenderer { Mesh = mesh.Build("Terrace"), SharedMaterial = material });
    }

    private static float GadgetsWidth(LevelScript level) =>
        LevelGameHolder.instance.FindAllBelow<HolderAddition>(includeInactive: true)
        .Where(gadget => gadget.GetHolderCanBeEnabled(level)).Sum(gadget => gadget.GetHolderElementWidth());

    private static void Floor(MeshBuilder mesh, float width, float depth, float y, Masonry stone)
    {
        const float Border = 0.16f, Thickness = 0.15f, BracketsApart = 0.62f;
        Slab(new Vector2(0, y), new Vector2(width - Border, depth - Border), FloorZ, Colour.Lerp(stone.Coping, Cream, 0.3f));
        Slab(new Vector2(0, y), new Vector2(width, depth), FloorZ + 0.004f, Colour.Lerp(stone.Coping, Cream, 0.62f));

        // Like the tower, it shows its thickness and its brackets by stepping down the screen as it goes deeper.
        Slab(new Vector2(0, y - Thickness), new Vector2(width, depth), Thickness, stone.Wall.Shaded(0.8f));
        var brackets = (int)((width - depth / 2) / BracketsApart) + 1;
        for (var i = 0; i < brackets; i++)
        {
            var top = new Vector2((i - (brackets - 1) / 2f) * BracketsApart, y - depth / 2 - Thickness);
            Slab(top, new Vector2(0.24f, 0.3f), 2 * Thickness, stone.Wall.Shaded(0.66f));
        }

        void Slab(Vector2 middle, Vector2 size, float z, Colour colour)
        {
            var outline = Outlines.RoundedRectangle(size, MathF.Min(size.X, size.Y) * 0.32f, 6);
            mesh.Paint(colour).Polygon([.. outline.Select(point => LevelFrame.Behind(point + middle, z).XY())], z);
        }
    }
}
