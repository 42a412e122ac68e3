/*
 * Builds the rating screen around a RateStarManager, which receives the star images to recolour
 * and the actions of the buttons. The manager is returned inactive, and its caller still has to
 * set the menu bars that it works with.
 */
namespace Hubward.Content;

/// <summary>The five stars that lead to the game's page in the store.</summary>
internal static class RatingScreen
{
    private const int StarCount = 5;
    private const float StarSize = 132;

    public static RateStarManager Build()
    {
        // Collected into an array because the pictures are used twice, by the manager and by the
        // row. A lazy query would create a second set of icons, and the manager would then change
        // stars that are not on the screen.
        SceneObject[] pictures = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon(Icons.EmptyStar, StarSize))];
        var rating = new RateStarManager
        {
            m_LockOnEnabled = true,
            Stars = [.. pictures.Select(picture => picture.Require<Image>())],
            ActiveStar = Icons.GoldStar,
            NotActiveStar = Icons.EmptyStar,
            ActiveColor = Colour.White,
            NotActiveColor = Colour.White,
        };

        var backdrop = Kit.Backdrop(rating.BackButton);
        var panel = Kit.Panel("Sheet",
            Kit.Icon(Icons.Heart, 150, Palette.Accent).Pulsing(1.1f),
            Kit.Text("$loc_RateTitle", 64, bold: true),
            Kit.Paragraph("$loc_RateHelp"),
            Kit.Row("Stars", [.. pictures.Select(Star)]),
            Kit.Button("$loc_RateInStore", null, rating.SendFeedback, ButtonStyle.Primary).Named("Send"),
            Kit.CloseButton(rating.BackButton, Kit.ClickSound));
        Kit.Layer("RatingScreen", backdrop, panel).With(rating).Inactive().AddOpenAndClose(backdrop, panel, rating.HideMenu);
        return rating;
    }

    /// <summary>
    /// Select counts from 0 and the stars from 1, so index 0 becomes Star1 and index 4 becomes
    /// Star5.
    /// </summary>
    private static SceneObject Star(SceneObject picture, int index)
    {
        var star = new RateStar { StarNumber = index + 1 };
        return Kit.Pressable($"Star{star.StarNumber}", star.OnClick, null, picture).Sized(StarSize, 170).With(star);
    }
}
