/*
 * Builds the title canvas, whose animator runs the hand-over to the level. Waiting hides the HUD's
 * info and stays until the blocker sets Tap. Leave then plays a sound, calls onTap, fades the face
 * and switches the card off. The HUD's info returns when e_OnStartAnimationFinished is raised.
 */
namespace Hubward.Content;

/// <summary>What a new player sees first: the game's name over the first level, until a tap starts it.</summary>
public static class TitleCard
{
    private const float FadeSeconds = 0.4f;

    public static SceneObject Build(Action onTap)
    {
        var name = Kit.Area("Name", Spacing.PanelWidth, 560,
            Emblem.Build(280, Palette.Paper).Pinned(Alignment.Top, 0, -140),
            Logo.Wordmark(Spacing.ContentWidth).Pinned(Alignment.Top, 0, -400),
            Kit.FloatingText("$loc_Tagline", TextSize.Body).Pinned(Alignment.Top, 0, -530)).Pinned(Alignment.Top, 0, -400);
        var invitation = Kit.Area("Invitation", 640, Spacing.ButtonHeight,
                Kit.Shadow(Spacing.FullyRound),
                Kit.Plate(ButtonStyle.Primary, Kit.Text("$loc_TapToStart", TextSize.Button, Colour.White, bold: true)
                    .Stretched(Spacing.Medium)))
            .Pinned(Alignment.Top, 0, -810).Pulsing();

        var haze = Kit.Box("Haze", Palette.Night.WithAlpha(0.8f)).Sized(Screen.Width, 1150)
            .Pinned(Alignment.Top, pivot: Alignment.Top);
        // With no alpha at the bottom, the haze thins out downwards and has no hard lower edge.
        haze.Require<Image>().BottomTint = Colour.White.WithAlpha(0);

        var face = Kit.Layer("Face", haze, name, invitation);
        var card = Kit.Canvas("TitleCard", 0, face);
        card.Require<Canvas>().Mode = CanvasMode.Camera;

        var animator = card.AddMenuAnimator();
        var waiting =
            animator.AddState("Waiting", new Clip(Motion.InSeconds).Event(0.1f, () => GameHUD.instance.OrNull()?.HideInfo()));
        // The handler is listed before onTap, so that it is in place for whatever the tap starts.
        var leave = new Clip(FadeSeconds)
            .FadeOut(face, seconds: FadeSeconds)
            .Sound(0, IMenuScreen.Sounds.s_SelectSound)
            .Event(0, () => LevelGameHolder.instance.e_OnStartAnimationFinished.Add(card,
                () => GameHUD.instance.OrNull()?.ShowInfo()))
            .Event(0, onTap)
            .Event(FadeSeconds, () => card.Active = false);
        // A tap also waits for the end of the Waiting clip, so an early one can't skip HideInfo.
        waiting.To(animator.AddState("Leave", leave)).OnTrigger("Tap").AtEnd();
        // Added last, so that it covers everything on the face.
        face.AddChild(Kit.Blocker("Start", onTap: () => animator.SetTrigger("Tap")));
        return card;
    }
}
