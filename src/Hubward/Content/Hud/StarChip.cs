/*
 * Builds a chip with three stars and the bar beneath them, and hands both to a StarMeter. Each
 * star has its own animator, which the triggers Active and NotActive switch between lit and out. A
 * star's StarImage and StarSliderDisplay share one Image.
 */
namespace Hubward.Content;

/// <summary>The three small stars in the corner, over the bar that shows how long the next of them lasts.</summary>
internal static class StarChip
{
    private const float Width = 290;
    private const float Step = 76;

    private static readonly Colour Unlit = Colour.White.WithAlpha(0.22f);

    public static StarMeter Build()
    {
        // From left to right, the order that m_Stars keeps. A step of 76 leaves 6 between icons
        // that are 70 wide.
        StarSliderDisplay[] stars = [Star(-Step), Star(0), Star(Step)];
        var bar = Kit.Box("Bar", Palette.Gold, Spacing.FullyRound).Stretched();
        var groove = Kit.Box("Groove", Unlit, Spacing.FullyRound).Sized(190, 10).Pinned(Alignment.Bottom, 0, 24)
            .Holding(bar);

        return Kit.Chip("Stars", Width, 128, [.. stars.Select(star => star.Object), groove])
            .Pinned(Alignment.TopRight, -48 - Width / 2, -Spacing.CornerInset)
            .PoppingIn()
            .Inactive()
            .Add(new StarMeter { m_Stars = stars, m_Bar = bar.Require<Image>() });
    }

    private static StarSliderDisplay Star(float x)
    {
        var star = Kit.Icon(Icons.GoldStar, 70).Named("Star").Pinned(Alignment.Centre, x, 14);
        var picture = new StarImage
        {
            m_ActiveImage = Icons.GoldStar,
            m_InactiveImage = Icons.Star,
            m_StarImage = star.Require<Image>(),
        };

        var animator = star.With(picture).AddMenuAnimator();
        // Lit has equal start and end keys, so it holds still. Out starts white at 1.4 times the
        // size, then fades to Unlit and shrinks to 0.85.
        animator.FromAny(animator.AddState("Lit", Change(true, Colour.White, 1, 1))).OnTrigger("Active");
        animator.FromAny(animator.AddState("Out", Change(false, Unlit, 1.4f, 0.85f))).OnTrigger("NotActive");
        return star.Add(new StarSliderDisplay { m_StarImage = picture.m_StarImage });

        // White leaves GoldStar's own colours as they are, while the plain Star is white and takes
        // the tint.
        Clip Change(bool lit, Colour tint, float fromScale, float toScale) => new Clip(Motion.InSeconds)
            .Switch(picture.SetImageState, (0, lit))
            .Colour(picture.SetColor, (0, Colour.White), (Motion.InSeconds, tint))
            .Scale(star.Transform, (0, fromScale), (Motion.InSeconds, toScale));
    }
}
