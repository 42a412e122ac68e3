/*
 * Builds the buttons that the screens share. Button, RoundButton, Tile and StateTile each lay out
 * a face on a Plate and pass it to Pressable, which joins a Button to a UIButton and wires the
 * sound and the action. Control then puts the face on an area that takes touches. SoundTile and
 * VibrationTile bind a StateTile to a component that handles the click and holds its icon and
 * label.
 */
namespace Hubward.Content;

public static partial class Kit
{
    /// <summary>A button's usual sound. Pass null instead where the action plays one of its own.</summary>
    public const string ClickSound = IMenuScreen.Sounds.s_Click;

    /// <summary>
    /// How far the edge shows below the top of a button. RoundButton adds it to the height, so that
    /// the top stays round.
    /// </summary>
    private const float ButtonEdge = 10;
    private const float ButtonIcon = 64;
    private const float IconShare = 0.52f;
    /// <summary>
    /// Seconds given to m_IdleTime on each new button; a caller can set another value afterwards.
    /// </summary>
    private const float CoolDown = 0.2f;

    /// <summary>A wide button with a text and perhaps an icon. More listeners go on its <see cref="UIButton.e_OnClick"/>.</summary>
    public static SceneObject Button(string text, Sprite? icon, Action? onClick, ButtonStyle? style = null,
        string? sound = ClickSound)
    {
        style ??= ButtonStyle.Quiet;
        var caption = Text(text, TextSize.Button, style.Content, bold: true);
        caption.Require<Label>().Wraps = false;
        var content = Layer("Content");
        if (icon is null)
        {
            content.AddChild(caption.Stretched(Spacing.Medium, Spacing.Medium, 0, 0));
        }
        else
        {
            // The caption's width is fitted, with room spared for the icon, the gap after it and
            // one more Small on either side.
            var fitter = new SizeFitter { FitsWidth = true, FitsHeight = false, SparedWidth = ButtonIcon + 3 * Spacing.Small };
            content.With(new RowLayout { Spacing = Spacing.Small })
                .Holding(Icon(icon, ButtonIcon, style.Content), caption.With(fitter));
        }
        // The object's name comes from the localization key, so a caller that needs another one
        // renames it.
        return Pressable(text.GetLocalizationKey(), onClick, sound, Plate(style, content))
            .Sized(Spacing.ContentWidth, Spacing.ButtonHeight);
    }

    /// <summary>A round button that shows an icon.</summary>
    public static SceneObject RoundButton(
        string name, Sprite icon, Action? onClick, ButtonStyle? style = null, string? sound = ClickSound,
        float size = Spacing.RoundButton)
    {
        style ??= ButtonStyle.Floating;
        // At a size of 116 the whole is 116 by 126, its top is 116 square and the icon is about
        // 60.
        return Pressable(name, onClick, sound, Plate(style, Icon(icon, size * IconShare, style.Content)))
            .Sized(size, size + ButtonEdge);
    }

    /// <summary>The round button on a panel's top right corner.</summary>
    public static SceneObject CloseButton(Action onClick, string? sound = null) =>
        RoundButton("Close", Icons.Close, onClick, ButtonStyle.Primary, sound, size: 116).Pinned(Alignment.TopRight, -30, -30)
            .OutsideLayout();

    /// <summary>A square-shouldered button with an icon over a caption. In a row, tiles share the width.</summary>
    public static SceneObject Tile(string name, Sprite icon, string text, Action? onClick, string? sound = ClickSound)
    {
        // The top is 210 - 10 = 200 high, so an icon of 80 raised by 30 covers 30 to 110 from
        // above and clears the caption, which starts at 126.
        var content = Layer("Content",
            Icon(icon, 80, Palette.Ink).Pinned(Alignment.Centre, 0, 30),
            Text(text, TextSize.Caption, bold: true).Stretched(Spacing.Tiny, Spacing.Tiny, 126, Spacing.Tiny));
        // The width of 0 is only a start: Flexible lets the row stretch the tile.
        return Pressable(name, onClick, sound, Plate(ButtonStyle.Quiet, content, radius: 44)).Sized(0, 210).Flexible();
    }

    public static SceneObject SoundTile()
    {
        // The component is made first because the tile needs its OnClick. Its image and label
        // exist only after StateTile, so they are set before it is attached.
        var button = new GameMusicButton { m_MusicEnabledTex = Icons.SoundOn, m_MusicDisabledTex = Icons.SoundOff };
        var tile = StateTile("Sound", Icons.SoundOn, "$loc_Sound", button.OnClick, out var icon, out var state);
        (button.m_MusicImage, button.m_EnabledText) = (icon, state);
        return tile.With(button);
    }

    public static SceneObject VibrationTile()
    {
        var button = new HapticsButton { m_HapticsEnabledTex = Icons.VibrationOn, m_HapticsDisabledTex = Icons.VibrationOff };
        var tile = StateTile("Vibration", Icons.VibrationOn, "$loc_Vibration", button.OnClick, out var icon,
            out var state);
        (button.m_HapticsImage, button.m_EnabledText) = (icon, state);
        return tile.With(button);
    }

    /// <summary>Makes any face a button, which gives when it is pressed and fades while it is not interactable.</summary>
    public static SceneObject Pressable(string name, Action? onClick, string? sound, params SceneObject[] face)
    {
        var button = new Button();
        var clicks = new UIButton { m_IdleTime = CoolDown };
        // The raw click goes to ClickCheck, while the sound and the action listen on e_OnClick.
        // Listeners that should respect the idle time belong there too.
        button.Clicked.Wire(clicks.ClickCheck);
        // A null sound wires nothing, and so does a null action below; the button can still be
        // pressed.
        if (sound is not null)
            clicks.e_OnClick.Wire(() => SoundManager.TryPlaySound(sound));
        if (onClick is not null)
            clicks.e_OnClick.Wire(onClick);
        return Control(name, button, face).With(clicks);
    }

    /// <summary>The raised body of a button, with its content on top.</summary>
    public static SceneObject Plate(ButtonStyle style, SceneObject content, float radius = Spacing.FullyRound)
    {
        var plate = Layer("Plate");
        // The shadow is added first, so that it lies behind the edge and the top.
        if (style.CastsShadow)
            plate.AddChild(Shadow(radius, softness: 16, drop: 14));
        // The edge starts 10 below the upper side and the top stops 10 above the lower one, so a
        // strip of the edge shows underneath. The content is inside the top and is centred on
        // that, not on the whole button.
        return plate.Holding(
            Box("Edge", style.Edge, radius).Stretched(0, 0, ButtonEdge, 0),
            Box("Top", style.Top, radius).Stretched(0, 0, 0, ButtonEdge).Holding(content));
    }

    private static SceneObject Control(string name, Control control, params SceneObject[] face)
    {
        var visible = Layer("Face", face);
        // The clear image gives the whole area a surface for touches, whatever the face looks
        // like. PressFeedback gets the group of the face alone, so the area itself is left as it
        // is.
        return Area(name, Spacing.RoundButton, Spacing.RoundButton, visible)
            .With(new Image { Colour = Colour.Clear }, control, new PressFeedback { Face = visible.Group });
    }

    private static SceneObject StateTile(string name, Sprite sprite, string text, Action onClick, out Image icon, out Label state)
    {
        const float TextLeft = 128;
        // Centred at 70 and 76 wide, the picture ends at 108, which leaves 20 before the text at
        // 128.
        var picture = Icon(sprite, 76).Pinned(Alignment.Left, 70);
        // Starts empty; the caller's component receives this label through the out parameter.
        var onOrOff = Text("", TextSize.Smallest, Palette.FadedInk, alignment: Alignment.Left)
            .Stretched(TextLeft, Spacing.Tiny, 72, 20);
        var title = Text(text, TextSize.Caption, bold: true, alignment: Alignment.Left)
            .Stretched(TextLeft, Spacing.Tiny, 20, 64);
        (icon, state) = (picture.Require<Image>(), onOrOff.Require<Label>());
        return Pressable(name, onClick, null, Plate(ButtonStyle.Quiet, Layer("Content", picture, title, onOrOff), radius: 44))
            .Sized(0, Spacing.ButtonHeight).Flexible();
    }
}
