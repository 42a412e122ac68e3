namespace Hubward.Content;

/// <summary>How the kit's parts come and go. Times are seconds from the start of the clip.</summary>
public static class Motion
{
    public const float InSeconds = 0.3f;
    public const float OutSeconds = 0.16f;

    private const float SheetScale = 0.88f;

    extension(Clip clip)
    {
        /// <summary>Fades in, and takes touches only from then on.</summary>
        public Clip FadeIn(SceneObject target, float at = 0, float seconds = OutSeconds)
        {
            var group = target.Group;
            return clip.Float(alpha => group.Alpha = alpha, (at, 0), (at + seconds, 1))
                .Switch(on => group.BlocksTouches = on, (-1, false), (at, true));
        }

        /// <summary>Fades out. The controls stop answering at once.</summary>
        public Clip FadeOut(SceneObject target, float at = 0, float seconds = OutSeconds)
        {
            var group = target.Group;
            return clip.Float(alpha => group.Alpha = alpha, (at, 1), (at + seconds, 0))
                .Switch(on => group.BlocksTouches = on, (0, false));
        }

        /// <summary>Grows a little past its size while it fades in.</summary>
        public Clip PopIn(SceneObject target, float at = 0, float from = SheetScale) =>
            clip.FadeIn(target, at).Scale(target.Transform, (at, from), (at + InSeconds, 1)).Eased(Ease.OutBack);

        public Clip PopOut(SceneObject target, float at = 0) =>
            clip.FadeOut(target, at).Scale(target.Transform, (at, 1), (at + OutSeconds, SheetScale)).Eased(Ease.InQuad);

        /// <summary>Fades in while it moves from an offset to the place that it has now.</summary>
        public Clip SlideIn(SceneObject target, Vector2 from, float at = 0, float seconds = InSeconds)
        {
            var rect = target.UIRect;
            var home = rect.AnchoredPosition;
            return clip.FadeIn(target, at)
                .Float(away => rect.AnchoredPosition = home + from * away, (at, 1), (at + seconds, 0)).Eased(Ease.OutCubic);
        }

        public Clip Sound(float at, string key) => clip.Event(at, () => SoundManager.TryPlaySound(key));
    }

    extension(SceneObject target)
    {
        /// <summary>An animator in real time, so that it also plays while the game is paused.</summary>
        public Animator AddMenuAnimator() => target.Add(new Animator { Unscaled = true });

        /// <summary>Pops in whenever it is activated.</summary>
        public SceneObject PoppingIn(float from = 0.5f)
        {
            target.AddMenuAnimator().AddState("Appear", new Clip(InSeconds).PopIn(target, from: from));
            return target;
        }

        /// <summary>Breathes gently, to invite a tap.</summary>
        public SceneObject Pulsing(float scale = 1.05f, float seconds = 1.8f)
        {
            target.AddMenuAnimator()
                .AddState("Pulse", new Clip(seconds).Scale(target.Transform, (0, 1), (seconds / 2, scale), (seconds, 1))
                .Eased(Ease.InOutSine).Looping());
            return target;
        }

        /// <summary>
        /// Gives a screen the animator that the screen scripts expect. It opens on activation and on "Show", closes on "Hide",
        /// and on "Hide_Silent" steps aside for another screen without closing.
        /// </summary>
        public Animator AddOpenAndClose(SceneObject? backdrop, SceneObject sheet, Action? onClosed, Action? onOpened = null)
        {
            Clip open = new Clip(InSeconds).PopIn(sheet), close = new Clip(OutSeconds).PopOut(sheet);
            var vanish = new Clip(OutSeconds).PopOut(sheet);
            if (backdrop is not null)
            {
                open.FadeIn(backdrop);
                close.FadeOut(backdrop);
                vanish.FadeOut(backdrop);
            }
            if (onOpened is not null)
                open.Event(InSeconds, onOpened);
            if (onClosed is not null)
                close.Event(OutSeconds, onClosed);

            var animator = target.AddMenuAnimator();
            animator.FromAny(animator.AddState("Open", open)).OnTrigger("Show");
            animator.FromAny(animator.AddState("Close", close)).OnTrigger("Hide");
            animator.FromAny(animator.AddState("Vanish", vanish)).OnTrigger("Hide_Silent");
            return animator;
        }
    }
}
