namespace Hubward.Tests.Support;

/// <summary>
/// Does what a hint shows on the screen, as a player does who sees only its markers: taps the marked button, start point or
/// ball, swipes the marked lever, and reads the hint's story.
/// </summary>
public sealed class HintFollower(GameDriver game)
{
    public static HintDisplay Display => GameHUD.instance.m_HintDisplay!;

    /// <summary>Whether the hint's button is on the HUD, so that a hint has been shown on this level.</summary>
    public static bool IsShown => Display.Object.ActiveInScene && Display.Info is not null;

    /// <summary>What a marker points at now, if a marker shows.</summary>
    public static SceneObject? Marked => SelectionManager.instance.m_Selection
        .Where(marker => marker.Exists() && marker.Object.ActiveInScene)
        .Select(marker => marker.m_SelectedObject)
        .FirstOrDefault(marked => marked.Exists());

    /// <summary>Makes the move that the marker asks for. Answers what was done, or null when nothing is marked.</summary>
    public string? FollowMarker()
    {
        if (Marked is not { } marked)
            return null;

        if (marked.FindAbove<PathFollower>() is { } ball)
        {
            game.TapBall(ball.m_GameID);
            return $"tapped ball {ball.m_GameID}";
        }

        if (game.Level.pathStartPoints.FindIndex(point => point.Object == marked) is var point and >= 0)
        {
            game.TapStartPoint(point);
            return $"tapped start point {point}";
        }

        if (game.Holder.ConditionButton is { } lever && marked.Transform == lever.m_UIHandle)
        {
            game.PullLever();
            return "pulled the lever";
        }

        if (marked.Get<Control>() is { } control)
        {
            game.Tap(GameDriver.CentreOf(control));
            return $"tapped {control.Name}";
        }

        game.Tap(marked.Transform.Position);
        return $"tapped {marked.Name}";
    }

    /// <summary>Reads the hint's story, also one that leaves the game free, as a player does who wants to know.</summary>
    public void ReadStory() => game.ReadStories(evenFree: true);

    /// <summary>Taps the hint's button, which tells the hint again.</summary>
    public void AskAgain() => game.TapButton("HintAgain");
}
