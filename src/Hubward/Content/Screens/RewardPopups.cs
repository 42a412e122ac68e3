/*
 * Builds two reward popups, each returned as the component whose fields point at the labels and
 * shapes made here. Both are wrapped by Popups.Dismissable, which leaves them closed and lets the
 * back key or a tap on the backdrop hide them. Stage, Hexagon and Turning make the moving picture
 * in the middle, and InTurn makes chosen parts pop in one after another.
 */
namespace Hubward.Content;

/// <summary>The popups that announce tokens and a new screen mode.</summary>
internal static class RewardPopups
{
    private const float StageSize = 420;
    private const float TurnSeconds = 24;
    private const int Rays = 12;

    /// <summary>
    /// Twelve rays start 360 / 12 = 30 degrees apart and are 14 degrees wide, which leaves gaps of
    /// 16: ray 1 spans 30 to 44, ray 11 spans 330 to 344. The division is between integers, so a
    /// count that does not divide 360 would space the rays unevenly.
    /// </summary>
    private static readonly Sprite Sunburst = new VectorSprite("Sunburst", Enumerable.Range(0, Rays).Aggregate(new VectorShape(),
        (shape, ray) => shape.Fill($"M 50 50 A 50 50 48 {ray * 360 / Rays} {ray * 360 / Rays + 14} Z", 1)));

    public static Popup_TokensBought Tokens()
    {
        var count = Kit.Text("", TextSize.Title, bold: true).With(new SizeFitter { FitsWidth = true, FitsHeight = false });
        SceneObject reason = Kit.Paragraph(""), noReason = Kit.Paragraph("$loc_TokensAdded");
        var popup = new Popup_TokensBought
        {
            m_TokensCountText = count.Require<Label>(),
            m_ReasonText = reason.Require<Label>(),
            m_ReasonHolder = reason,
            m_NoReasonHolder = noReason,
            m_LockOtherObjects = true,
        };
        // The sunburst comes before the tokens so that it is drawn behind them.
        var prize = Stage(Kit.Icon(Sunburst, StageSize, Palette.Gold.WithAlpha(0.3f)).Turning(1), TokenPile());
        Popups.Dismissable("TokensPopup", popup, Kit.Panel("Sheet",
            Kit.Heading("$loc_Reward"),
            prize.InTurn(),
            Kit.Row("Amount", Kit.Icon(Icons.Plus, 64, Palette.Accent), count).InTurn(),
            reason,
            noReason,
            Kit.Button("$loc_Collect", null, popup.HideWindow, ButtonStyle.Primary, sound: null).Named("Collect").InTurn()));
        return popup;
    }

    public static Popup_ScreenModeUnlocked ScreenMode()
    {
        SceneObject name = Kit.Text("", TextSize.Heading, Palette.Accent, bold: true), reason = Kit.Paragraph("");
        // Listed from the largest to the smallest, since later parts are drawn in front and a
        // larger shape would cover the ones before it. Neighbours turn in opposite ways.
        SceneObject[] shapes =
            [Hexagon(400, hue: 0.86f, way: 1), Hexagon(350, hue: 0.92f, way: -1), Hexagon(290, hue: 0.98f, way: 1)];
        var popup = new Popup_ScreenModeUnlocked
        {
            m_ModeNameText = name.Require<Label>(),
            m_ReasonText = reason.Require<Label>(),
            m_ColorImages = [.. shapes.Select(shape => shape.Require<UIPolygon>())],
            m_TransitionsSpeed = 0.08f,
        };
        var show = Kit.Button("$loc_ShowMe", null, popup.ScreenModeAnimationRequest, ButtonStyle.Primary, sound: null);
        // A click does two things: it requests the animation, through the action given to the
        // button, and it tells SingleUseButton that the button was used.
        var once = show.Add<SingleUseButton>();
        show.Require<UIButton>().e_OnClick.Wire(once.Used);
        Popups.Dismissable("ModePopup", popup, Kit.Panel("Sheet",
            Kit.Text("$loc_NewScreenMode", 64, bold: true),
            Stage([.. shapes, Kit.Disc("Lens", Palette.Paper, 200), Kit.Icon(Icons.Eye, 130, Palette.Ink)]).InTurn(),
            name.InTurn(),
            reason,
            show.Named("ShowMode").InTurn()));
        return popup;
    }

    /// <summary>Three tokens, the largest in front.</summary>
    public static SceneObject TokenPile() =>
        Kit.Area("Tokens", 360, 240,
            Kit.Icon(Icons.Token, 140).Pinned(Alignment.Centre, -105, -30).Turned(0, 0, 16),
            Kit.Icon(Icons.Token, 140).Pinned(Alignment.Centre, 105, -30).Turned(0, 0, -16),
            Kit.Icon(Icons.Token, 220).Pulsing(),
            Kit.Icon(Icons.Sparkle, 56, Palette.Gold).Pinned(Alignment.Centre, 140, 90).Pulsing(1.3f, 1.3f),
            Kit.Icon(Icons.Sparkle, 38, Palette.Gold).Pinned(Alignment.Centre, -142, 78).Pulsing(1.3f, 1.7f));

    private static SceneObject Stage(params SceneObject[] parts) => Kit.Area("Prize", StageSize, StageSize, parts);

    /// <summary>
    /// The hue also sets the starting angle, so the shapes do not line up: 0.86 gives 283.8
    /// degrees, 0.92 gives 303.6 and 0.98 gives 323.4.
    /// </summary>
    private static SceneObject Hexagon(float size, float hue, int way) =>
        Kit.Area("Shape", size, size).With(new UIPolygon { Colour = Colour.FromHsv(hue, 0.48f, 0.94f), Turn = hue * 330 })
            .Turning(way);

    /// <summary>
    /// The clip ends a full turn from where it starts and runs at an even speed, 360 / 24 = 15
    /// degrees a second, so the loop shows no jump. A way of 1 turns to -360 degrees, and -1 to
    /// +360.
    /// </summary>
    private static SceneObject Turning(this SceneObject shape, int way)
    {
        shape.AddMenuAnimator().AddState("Turn", new Clip(TurnSeconds)
            .Angles(shape.Transform, (0, Vector3.Zero), (TurnSeconds, new Vector3(0, 0, -360 * way))).Eased(Ease.Linear).Looping());
        return shape;
    }
}
