namespace Hubward.Content;

/// <summary>The balcony below the rings, where the balls wait beside the lever and the bomb. It is as wide as they need.</summary>
public static class Terrace
{
    /// <summary>From the outer ring to the middle of the floor: clear of a start point's pad.</summary>
    const float Distance = 1.25f;
    const float Depth = 1.1f;
    const float BallSpacing = 0.8f;
    const float Margin = 0.2f;
    const float FloorZ = 0.02f;

    /// <summary>The start area for the current level. Its origin is where the first gadget stands; the others follow leftwards.</summary>
    public static SceneObject Draft(LevelFrame frame, Masonry stone, Material material)
    {
        var level = LevelScript.instance.OrNull();
        var balls = Math.Max(1, level?.ballTemplatesToSpawn.Count ?? 1);
        var gadgets = level is null ? 0 : GadgetsWidth(level);
        var spacing = MathF.Min(BallSpacing, (2 * frame.Unit - 3 * Margin - gadgets) / balls);
        var used = gadgets + balls * spacing;
        var origin = new Vector3(gadgets - used / 2 - 0.5f, -frame.Edge - Distance, 0);

        var area = new SceneObject("Start area").At(origin).With(new BallsStartArea { m_AllowYAdjustement = false });
        var mesh = Floor(MathF.Max(used + 2 * Margin, 1.5f), origin.Y, stone);
        var entrance = LevelScript.IsCurrentLevelFirstGameLevel() ? EBallStartAnimation.FIRST_LEVEL : EBallStartAnimation.FALL_FROM_ABOVE;
        for (var i = 0; i < balls; i++)
        {
            var x = 0.5f + (i + 0.5f) * spacing;
            area.AddChild(new SceneObject("Place").At(x, 0).With(new BallsStartAreaPoint { m_BallAnimation = entrance }));
            var middle = new Vector3(origin.X + x, origin.Y, FloorZ);
            mesh.Paint(stone.Trim).Disc(middle + Vector3.Back * 0.008f, Vector3.Back, spacing * 0.43f, 28)
                .Paint(Colour.Lerp(stone.Coping, Colour.White, 0.5f)).Disc(middle + Vector3.Back * 0.016f, Vector3.Back, spacing * 0.36f, 28);
        }
        return new SceneObject("Terrace", area).With(new MeshRenderer { Mesh = mesh.Build("Terrace"), SharedMaterial = material });
    }

    static float GadgetsWidth(LevelScript level) => LevelGameHolder.instance.FindAllBelow<HolderAddition>(includeInactive: true)
        .Where(gadget => gadget.GetHolderCanBeEnabled(level)).Sum(gadget => gadget.GetHolderElementWidth());

    static MeshBuilder Floor(float width, float y, Masonry stone)
    {
        var mesh = new MeshBuilder();
        Slab(width, Depth, 0, FloorZ + 0.004f, stone.Coping.Shaded(0.9f));
        Slab(width - 0.16f, Depth - 0.16f, 0, FloorZ, Colour.Lerp(stone.Coping, Colour.White, 0.25f));

        // Like the tower, it shows its thickness by slabs that step down the screen as they go deeper.
        Slab(width, Depth, 0.16f, 0.16f, stone.Wall.Shaded(0.85f));
        Slab(width - 0.24f, Depth, 0.3f, 0.3f, stone.Wall.Shaded(0.72f));
        Slab(width - 0.6f, Depth, 0.42f, 0.42f, stone.Wall.Shaded(0.6f));
        return mesh;

        void Slab(float across, float deep, float drop, float z, Colour colour)
        {
            var outline = Outlines.RoundedRectangle(new Vector2(across, deep), MathF.Min(across, deep) * 0.36f, 6);
            mesh.Paint(colour).Polygon([.. outline.Select(point => LevelFrame.Behind(point + new Vector2(0, y - drop), z).XY())], z);
        }
    }
}
