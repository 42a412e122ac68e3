/*
 * Draws the emblem in two ways: Picture is one still sprite in layers, and Build makes separate
 * objects that a looping clip moves. Both share the ring paths and the proportions, so the ball's
 * height of 0.43 in Build matches its y of 7 in Picture. Change them together.
 */
namespace Hubward.Content;

/// <summary>The game's emblem: two rings that keep turning until their gaps open a way to the hub.</summary>
public static class Emblem
{
    private const float Round = 4;
    /// <summary>
    /// Centre, radius, then start and end angle, clockwise from the top: 17 to 343 leaves a gap of
    /// 34 degrees there.
    /// </summary>
    private const string OuterRing = "A 50 50 43 17 343";
    private const string InnerRing = "A 50 50 27 28 332";

    private static readonly Sprite Outer = new VectorSprite("OuterRing", new VectorShape().Stroke(OuterRing, 10));
    private static readonly Sprite Inner = new VectorSprite("InnerRing", new VectorShape().Stroke(InnerRing, 10));

    /// <summary>The emblem at rest, for a dark background.</summary>
    public static Sprite Picture { get; } = new VectorSprite("Emblem",
        new VectorLayer(new VectorShape().Stroke(OuterRing, 10).Stroke(InnerRing, 10), Palette.Paper),
        new VectorLayer(new VectorShape().Disc(50, 50, 14), Palette.Accent),
        new VectorLayer(new VectorShape().Disc(50, 7, 6), Palette.Gold));

    public static SceneObject Build(float size, Colour rings)
    {
        SceneObject outer = Kit.Icon(Outer, size, rings), inner = Kit.Icon(Inner, size, rings);
        var ball = Kit.Disc("Ball", Palette.Gold, size * 0.12f);
        var emblem = Kit.Area("Emblem", size, size, outer, inner, ball, Kit.Disc("Hub", Palette.Accent, size * 0.28f));

        var path = ball.UIRect;
        // The gaps stay at the top until 1.6, so the ball can drop between 0.5 and 1.4. It shrinks
        // to nothing by 1.5, jumps back up at 3.4 while unseen and grows from 3.5. The outer ring
        // ends at -360, which looks like 0, so the loop shows no jump.
        emblem.AddMenuAnimator().AddState("Turn", new Clip(Round)
            .Angles(outer.Transform, (0, Turn(0)), (1.6f, Turn(0)), (2.3f, Turn(-180)), (2.7f, Turn(-180)), (3.4f, Turn(-360)))
            .Eased(Ease.InOutCubic)
            .Angles(inner.Transform, (0, Turn(0)), (1.8f, Turn(0)), (2.5f, Turn(90)), (2.9f, Turn(90)), (3.6f, Turn(0)))
            .Eased(Ease.InOutCubic)
            .Float(height => path.AnchoredPosition = new Vector2(0, height * size), (0.5f, 0.43f), (1.4f, 0), (3.4f, 0),
                (3.41f, 0.43f))
            .Eased(Ease.InOutSine)
            .Scale(ball.Transform, (0, 1), (1.4f, 1), (1.5f, 0), (3.5f, 0), (3.9f, 1)).Eased(Ease.OutQuad)
            .Looping());
        return emblem;
    }

    private static Vector3 Turn(float degrees) => new(0, 0, degrees);
}
