namespace Hubward.Tests.Steadiness;

// The deliberate moves, which must work whatever the careless ones have left behind.
internal sealed partial class RandomPlayer
{
    private const int MostSteps = 20;
    private const float SettleSeconds = 1.3f;

    private static readonly float[] ThinkingPauses = [0, 0, 1, 1.5f, 2];

    private static readonly string[] WaysOut = ["Collect", "ShowMode", "Understood", "Leave", "LeaveWalkthrough", "Continue", "Close"];

    /// <summary>Whether a hint keeps locks of its own, as it does while it waits for the move that it marks.</summary>
    private static bool HintHoldsTheGame => LockManager.instance.Locks.Any(held => held.Owner.Has<Hint>());

    private static float ChosenSpeed =>
        Stage.FindAll<SpeedUpDisplay>().FirstOrDefault() is { } speed ? speed.m_SpeedupValues[speed.m_CurrentSpeedup] : 1;

    // A tutorial's lock leaves free what it teaches.
    private bool IsUnobstructed => OpenScreens().Count == 0 && GameDriver.OnlyTutorialLocks;

    private void ReturnToMap()
    {
        Note("make for the map");
        StepUntil(() => !IsInLevel && IsUnobstructed && game.CanTap("Page1"), "reach the map", () =>
        {
            if (game.CanTap("Map"))
                Tap("Map");
            else if (game.CanTap("Pause") && OpenScreens().Count == 0)
                Tap("Pause");
            else
                Dismiss();
        });

        AssertNoStoryLeftovers();
        Assert.False(HintHoldsTheGame, "A hint holds the game on the map.");
        AssertNoTutorialLeftovers();
        Assert.True(Clock.Scale == 1, "The clock does not run as usual on the map.");
        Assert.True(game.CanTap("Settings"), "The map's buttons have not come back.");
        Count("map");
    }

    /// <summary>Closes whatever lies over a level, which must then go on without the help of a retry.</summary>
    private void ResumeLevel()
    {
        bool IsOver() => !IsInLevel || game.IsWon;

        Note("make for the play");
        StepUntil(() => IsOver() || IsUnobstructed && game.Holder.DuringPlay && game.CanTap("Pause"), "resume the level", Dismiss);
        if (IsOver())
            return;

        Assert.True(Clock.Scale > 0, "The clock stays stopped.");
        // Half speed is one of the speed button's own settings.
        Assert.True(Clock.Scale >= 1 || Clock.Scale == ChosenSpeed || Stage.FindAll<TutorialTurnRight>().Exists(step => step.IsSlowingDown),
            "A tutorial has left the game slowed.");
        Assert.False(game.CanTap("Resume"), "The pause menu stays open.");
        Assert.DoesNotContain(game.Level.m_LevelFollowers, ball => game.Placer(ball.m_GameID).m_DuringTouch);
        for (var ring = 0; ring < game.Level.levelRings.Count; ring++)
        {
            bool IsSettled() => IsOver() || game.Level.GetWheelForRing(ring) is not { } wheel
                || MathF.Abs(MathF.IEEERemainder(game.RingAngle(ring), wheel.GetRoundUpAngle())) < 0.1f;
            game.WaitUntil(IsSettled, $"ring {ring} to settle", seconds: 3);
            if (IsOver())
                return;
        }

        Count("resumed");
    }

    private void StartLevel()
    {
        List<MenuLevel> offered = [.. Map.FindAllBelow<MenuLevel>(includeInactive: true).Where(IsOffered)];
        // A tour makes for a level that it has not seen, else for one that it has yet to win.
        var node = !isTour ? AnyOf(offered)
            : offered.FindAll(level => !Entered.Contains(level.GetPath()!)) is { Count: > 0 } unseen ? AnyOf(unseen)
            : offered.FindAll(level => !IsWonBefore(level.GetPath()!)) is { Count: > 0 } unwon ? AnyOf(unwon)
            : AnyOf(offered);
        Note($"make for {node.GetPath()}");
        StepUntil(() => IsInLevel, "start a level", () =>
        {
            if (OpenScreens().Count > 0)
                Dismiss();
            else if (Map.m_StartedScreen || Map.m_CurrentWorldIndex != node.ParentWorld.Index)
                Tap($"Page{node.ParentWorld.Index + 1}");
            else
                game.Tap(node.Transform.Position);
        });

        bool IsOffered(MenuLevel level) => level.ParentWorld.Exists() && level.IsUnlocked && level.GetPath() is { } path
            && (!level.IsBonus || game.Progress.AllNormalLevelsInWorldCompleted(path));
    }

    private void RetryAndWin()
    {
        Note("make for a retry");
        StepUntil(() => !IsInLevel || game.CanTap("Retry") && (game.IsWon || game.Holder.DuringPlay), "retry", () =>
        {
            if (game.CanTap("Pause") && OpenScreens().Count == 0 && game.Holder.DuringPlay)
                Tap("Pause");
            else
                Dismiss();
        });
        if (!IsInLevel)
            return;

        game.Retry();
        game.WaitUntilPlayable();
        Note("play the solution");
        // Pauses of a thinking player, which must cost neither the win nor the stars.
        float[] pauses = [.. Enumerable.Range(0, 3).Select(_ => AnyOf(ThinkingPauses))];
        var outcome = new SolutionPlayer(game) { Pauses = pauses }.Play(Solution.Of(game.Progress.CurrentLevel).Winning);
        Assert.True(game.IsWon, $"The solution does not win after a retry: {outcome}");
        Assert.False(HintHoldsTheGame, "A hint holds the game after the win.");
    }

    private void StepUntil(Func<bool> isDone, string aim, Action step)
    {
        for (var steps = 0; ; steps++)
        {
            game.Wait(SettleSeconds);
            if (game.Host.QuitRequested)
                Relaunch();
            else if (isDone())
                return;
            else
                step();
            Assert.True(steps < MostSteps, $"The player cannot {aim}.");
        }
    }

    /// <summary>
    /// A story that has ended leaves nothing of its own behind: no lock, no screen hidden for it, no stopped clock. One that still
    /// shows is read to its end first.
    /// </summary>
    private void AssertNoStoryLeftovers()
    {
        game.ReadStories(evenFree: true);
        // The dialogue lets go of the screen a frame after its story, and closes a moment later.
        game.Wait(SettleSeconds);
        if (game.Story is not null)
            return;

        var dialogues = Stage.FindAll<StoryTutorialDisplay>(includeInactive: true).Select(dialogue => dialogue.Object).ToList();
        Assert.DoesNotContain(LockManager.instance.Locks, held => dialogues.Contains(held.Owner!));
        Assert.DoesNotContain(GameHUD.EHideReason.STORY, GameHUD.instance.OrNull()?.m_HideReasons ?? []);
        Assert.DoesNotContain(GameScreenDisplay.s_CurrentScreens, entry => entry.game_screen is StoryTutorialDisplay);
        Assert.True(OpenScreens().Count > 0 || Clock.Scale > 0, "A story has left the clock stopped.");
        Count("no story leftovers");
    }

    /// <summary>A tutorial goes with its level: on the map no lock, hand or slowed clock of one is left.</summary>
    private void AssertNoTutorialLeftovers()
    {
        Assert.Null(TutorialManager.instance.OrNull());
        Assert.DoesNotContain(LockManager.instance.Locks, held => held.Owner.Get<TutorialManager>() is not null || held.Owner.IsDestroyed);
        Assert.Empty(GameHUD.instance.OrNull()?.m_TutorialHolder.FindAllBelow<TutorialHelper>(includeInactive: true) ?? []);
        Count("no tutorial leftovers");
    }

    /// <summary>Reads a story on, closes the top screen by its button or by the back key, or else taps a title card away.</summary>
    private void Dismiss()
    {
        game.WaitUntil(() => OpenScreens().Count == 0 || GameDriver.ReachableControls().Any(IsSeen), "a control to be seen");
        if (game.Story is not null && GameDriver.DialogueGrabber() is { } dialogue && Chance(0.8))
        {
            Note("read on");
            game.Tap(GameDriver.CentreOf(dialogue));
        }
        else if (IsInLevel && HintHoldsTheGame && HintFollower.Marked is not null && Chance(0.8))
            Note(new HintFollower(game).FollowMarker() ?? "follow the hint");
        else if (Array.Find(WaysOut, game.CanTap) is { } button && Chance(0.6))
            Tap(button);
        else if (OpenScreens().Count > 0)
            PressBack();
        else if (IsInLevel)
            game.Tap(Screen.Size * new Vector2(0.5f, 0.8f));
    }

    private static bool IsSeen(Control control) => IsSeen(control.Transform);

    private static bool IsSeen(Transform? shown) =>
        shown is null || shown.Get<CanvasGroup>() is not { Alpha: < 0.5f } && IsSeen(shown.Parent);

    // Not the driver's patient tap: an end panel may leave by itself while the finger is on its way.
    private void Tap(string button)
    {
        Note($"tap {button}");
        if (GameDriver.ReachableControls().FirstOrDefault(control => control.Name == button) is { } control)
            game.Tap(GameDriver.CentreOf(control));
    }
}
