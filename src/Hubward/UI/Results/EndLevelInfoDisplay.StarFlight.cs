/*
 * Flies copies of the won stars from the panel to the HUD's top right corner. MoveStars starts a
 * routine that hides the won stars, waits, and makes one copy per star, a frame apart. After a
 * further delay each copy takes off through MoveSingleStar and the real star reappears in its
 * place. Copies are listed in m_Leftovers, so that ClearLeftovers can destroy those still flying
 * when the panel is disabled.
 */
namespace Hubward.UI;

public sealed partial class EndLevelInfoDisplay
{
    private const float TAKE_OFF_DELAY = 0.5f;
    private const float DRIFT_SLOWNESS = 1.5f;
    private const string ON_STAR_MOVE = "OnStarMove";

    public float m_TimeOfTransitions = 1;
    public List<SceneObject> m_Leftovers = [];

    /// <summary>
    /// Read anew at each step of a flight, so the copies follow the corner if it moves.
    /// </summary>
    private static Vector3 FlightTarget => GameHUD.instance.m_TopRightCorner.Position;

    /// <summary>Sends a copy of each star won to the corner of the HUD.</summary>
    public void MoveStars() => StartRoutine(MoveStarsRoutine(m_StarsWon));

    public IEnumerator<Wait> MoveStarsRoutine(int stars)
    {
        List<SceneObject> won = [.. m_Stars.Take(stars)];
        foreach (var star in won)
            star.Active = false;
        yield return Wait.RealSeconds(m_TimeOfTransitions);

        foreach (var star in won)
        {
            star.Active = false;
            var copy = CopyForFlight(star);
            StartRoutine(Functions.WaitTo(TAKE_OFF_DELAY, () =>
            {
                MoveSingleStar(copy);
                star.Active = true;
            }));
            yield return Wait.Frame;
        }
    }

    public void MoveSingleStar(SceneObject star)
    {
        var from = star.Transform.Position;
        StartRoutine(Functions.DoActionOverTime(
            m_TimeOfTransitions,
            fraction => star.Transform.Position = Vector3.Lerp(from, FlightTarget, fraction),
            () => star.Destroy()));
    }

    public IEnumerator<Wait> MoveStarRoutine(SceneObject old_star)
    {
        var copy = CopyForFlight(old_star).Transform;
        var start = Clock.Time;
        while (Clock.Time - start < m_TimeOfTransitions)
        {
            // With the default time of 1, the divisor is 2.5: halfway the pace is 0.2 and the step
            // 0.04, and at the end the step nears 0.16. The copy goes when the time is up,
            // wherever it has got to.
            var pace = (Clock.Time - start) / (m_TimeOfTransitions + DRIFT_SLOWNESS);
            copy.Position = Vector3.MoveTowards(copy.Position, FlightTarget, pace * pace);
            yield return Wait.Frame;
        }
        copy.Object.Destroy();
    }

    public void ClearLeftovers()
    {
        // Copies that have landed are destroyed but stay in the list, so those entries are skipped
        // here.
        foreach (var leftover in m_Leftovers)
            leftover.OrNull()?.Destroy();
        m_Leftovers.Clear();
    }

    private SceneObject CopyForFlight(SceneObject star)
    {
        var copy = Stage.Copy(star, star.Transform.Parent);
        // MoveStarsRoutine has switched the star off before copying it, so the copy must be
        // switched on to be seen.
        copy.Active = true;
        m_Leftovers.Add(copy);
        copy.Get<Animator>()?.SetTrigger(ON_STAR_MOVE);
        return copy;
    }
}
