namespace Hubward.Tests.Steadiness;

// The deliberate moves, which must work whatever the careless ones have left behind.
internal sealed partial class RandomPlayer
{
    private const int MostSteps = 20;
    private const float SettleSeconds = 1.3f;

    private static readonly string[] WaysOut = ["Collect", "ShowMode", "Understood", "Leave", "Continue", "Close"];

    private bool IsUnobstructed => OpenScreens().Count == 0 && game.LockCount == 0;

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
        var node = AnyOf([.. Map.FindAllBelow<MenuLevel>(includeInactive: true).Where(IsOffered)]);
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
        var outcome = new SolutionPlayer(game).Play(Solution.Of(game.Progress.CurrentLevel).Winning);
        Assert.True(game.IsWon, $"The solution does not win after a retry: {outcome}");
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

    /// <summary>Closes the top screen, by its button or by the back key, or else taps a title card away.</summary>
    private void Dismiss()
    {
        game.WaitUntil(() => OpenScreens().Count == 0 || GameDriver.ReachableControls().Any(IsSeen), "a control to be seen");
        if (Array.Find(WaysOut, game.CanTap) is { } button && Chance(0.6))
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
