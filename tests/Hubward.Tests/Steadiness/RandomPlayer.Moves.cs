/*
 * Makes the random half of a round: a spell of taps, drags, key presses, focus losses and odd
 * frames, with the scene inspected after each. PlayCarelessly picks between Move, which draws one
 * weighted kind of move, and MoveWhileHolding, which wraps a move or two in another finger's
 * press. Targets come from AnyControl, AnySpot, AnyWay and BallToStartPoint. Chance, Between and
 * AnyOf draw from the one seeded generator, so an added, removed or reordered draw changes the
 * later play of a seed.
 */
namespace Hubward.Tests.Steadiness;

// The careless moves. They aim at what is on the screen, since blind taps would hardly ever place a ball or open a menu.
internal sealed partial class RandomPlayer
{
    /// <summary>
    /// Reserved for the finger that MoveWhileHolding keeps down; Drag must not use it.
    /// </summary>
    private const int OtherFinger = 1;

    private void PlayCarelessly()
    {
        // Drawn once for the spell, so some spells are mostly rushed and others leave time for
        // things to finish. A value above 1 means that no long pause occurs.
        var haste = Between(0.2f, 1.1f);
        // With 45 moves per spell this draws 15 to 44, as the upper bound is exclusive.
        for (var left = random.Next(MovesPerSpell / 3, MovesPerSpell); left > 0; left--)
        {
            if (Chance(0.2))
                MoveWhileHolding();
            else
                Move();

            // Often no pause at all, so that moves land in the middle of wipes and animations.
            game.Wait(Chance(haste) ? Between(0, 0.1f) : Between(0.2f, 1.2f));
            // Also feeds the poses into the fingerprint, so it must run after each move for two
            // runs of a seed to be comparable.
            InspectScene();
            if (game.Host.QuitRequested)
                Relaunch();
        }
    }

    private void Move()
    {
        // Taken afresh for each move, since the last one may have opened a menu or won the level.
        var isPlaying = IsInLevel && !game.IsWon && OpenScreens().Count == 0;
        (int Weight, Action Make)[] choices =
        [
            (isPlaying ? 4 : 30, TapControl),
            (isPlaying ? 1 : 4, TapTwoControls),
            (8, TapThing),
            (isPlaying ? 14 : 6, () => Drag(AnyWay())),
            (isPlaying ? 14 : 0, () => Drag(BallToStartPoint())),
            (4, () => Drag(AnyWay(), AnyWay())),
            (isPlaying ? 2 : 4, PressBack),
            (1, LoseFocus),
            (1, Stall),
        ];

        // The weights sum to 49 during play. A lot of 12 falls to 8, then 7, then -1, and so picks
        // TapThing. A weight of 0 can't be picked, because the lot is still at least 0 when its
        // turn comes.
        var lot = random.Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (lot -= choice.Weight) < 0).Make();
    }

    /// <summary>Makes a move or two in the middle of another finger's drag or press.</summary>
    private void MoveWhileHolding()
    {
        // A control gives a press that stays in place; without one, or by chance, the finger drags
        // a ball or goes any way.
        var (from, to) = Chance(0.3) && AnyControl() is var (_, centre) ? (centre, centre)
            : IsInLevel && Chance(0.5) ? BallToStartPoint() : AnyWay();
        Note($"hold {from:F0} towards {to:F0}");
        game.Press(from, OtherFinger);
        game.MoveTo(Vector2.Lerp(from, to, Chance(0.5) ? 1 : 0.5f), Between(0.05f, 0.3f), OtherFinger);
        // Goes through Move and not back into this method, so the holding finger is never pressed
        // twice.
        for (var left = random.Next(1, 3); left > 0; left--)
            Move();

        Note("let go");
        game.MoveTo(to, Between(0, 0.2f), OtherFinger);
        game.Release(OtherFinger);
    }

    private void TapControl()
    {
        if (AnyControl() is not var (name, centre))
            return;

        Note($"tap {name}");
        // AnyControl reads this count: a control tapped 7 times draws from 0 to 10, an untapped
        // one from 0 to 3, and the lowest draw wins.
        Count($"tap {name}");
        for (var taps = Chance(0.15) ? 2 : 1; taps > 0; taps--)
            game.Tap(centre);
    }

    private void TapTwoControls()
    {
        // The two picks are independent and may be the same control.
        if (AnyControl() is not var (first, here) || AnyControl() is not var (second, there))
            return;

        Note($"tap {first} and {second} together");
        // Ways that end where they start make Drag press and release both fingers in the same
        // frames.
        Drag((here, here), (there, there));
    }

    private void TapThing()
    {
        var spot = AnySpot();
        Note($"tap {spot:F0}");
        game.Tap(spot);
    }

    /// <summary>Drags one finger along each way, all in the same frames.</summary>
    private void Drag(params (Vector2 From, Vector2 To)[] ways)
    {
        // Way 0 gets finger 0 and way 1 gets finger 2, which leaves finger 1 to MoveWhileHolding.
        static int FingerOf(int way) => way * (OtherFinger + 1);

        Note($"drag {string.Join(" and ", ways.Select(way => $"{way.From:F0} to {way.To:F0}"))}");
        var (input, frames) = (game.Host.Input, random.Next(1, 30));
        // With 4 frames, frame 0 presses, frames 1 to 4 move by quarters up to the end point, and
        // frame 5 releases there.
        for (var frame = 0; frame <= frames + 1; frame++)
        {
            foreach (var (index, (from, to)) in ways.Index())
            {
                if (frame == 0)
                    input.Press(FingerOf(index), from);
                else if (frame <= frames)
                    input.Move(FingerOf(index), Vector2.Lerp(from, to, (float)frame / frames));
                else
                    input.Release(FingerOf(index), to);
            }

            game.Frame();
        }
    }

    private void PressBack()
    {
        Note("back");
        Count("back");
        game.PressBack();
    }

    private void LoseFocus()
    {
        Note("lose focus");
        Count("focus lost");
        game.Host.SetFocus(false);
        game.Wait(Between(0, 0.5f));
        if (Chance(0.5))
        {
            // Pausing happens only within a loss of focus, and both are undone before the move
            // ends, so the next move meets a running game.
            game.Host.SetPaused(true);
            game.Host.SetPaused(false);
        }

        game.Host.SetFocus(true);
    }

    /// <summary>A frame of no length, or a very long one.</summary>
    private void Stall()
    {
        var seconds = Chance(0.3) ? 0 : Between(0.05f, 2);
        Note($"a frame of {seconds:F2} s");
        game.Host.RunFrame(seconds);
        game.Frame();
    }

    private void Relaunch()
    {
        string Earnings() => $"{game.Progress.m_Progress.m_Tokens} tokens, " + string.Join(", ", game.Progress.Worlds
            .SelectMany(world => world.m_Levels).Where(level => level.m_IsCompleted).Select(level => level.m_Path));

        Note("relaunch");
        Count("relaunch");
        // Read before the restart, to be compared with what the game holds after it: tokens and
        // completed levels must survive.
        var earned = Earnings();
        game.Restart();
        Assert.Equal(earned, Earnings());
    }

    // The less a control has been tapped, the likelier it is, which leads into the deepest menus.
    private (string Name, Vector2 Centre)? AnyControl() =>
        GameDriver.ReachableControls().ToList() is { Count: > 0 } controls
        && controls.MinBy(control => Between(0, 3 + Tally.GetValueOrDefault($"tap {control.Name}"))) is { } chosen
            ? (chosen.Name, GameDriver.CentreOf(chosen))
            : null;

    private Vector2 AnySpot()
    {
        var anywhere = Screen.Size * new Vector2(Between(0, 1), Between(0, 1));
        if (Chance(0.25))
            return anywhere;
        if (IsInLevel && Chance(0.5))
        {
            // The radius reaches half a unit past the number of rings, so some touches land just
            // outside the level.
            var onRings = Outlines.Polar(Between(0, game.Level.levelRings.Count + 0.5f), Between(0, 360));
            return GameDriver.OnScreen(onRings.ToVector3(0));
        }

        // Things out of view are dropped, since a finger can't reach them; if none is left, the
        // random point serves.
        var spots = Stage.FindAll<TouchableObject>().Select(thing => GameDriver.OnScreen(thing.Transform.Position))
            .Where(new Rect(Vector2.Zero, Screen.Size).Contains).ToList();
        return spots.Count > 0 ? AnyOf(spots) : anywhere;
    }

    private (Vector2 From, Vector2 To) AnyWay()
    {
        var from = AnySpot();
        // Up to 0.8 of the screen's width in any direction, so the end may lie off the screen.
        return (from, from + Outlines.Polar(Between(0, 0.8f) * Screen.Width, Between(0, 360)));
    }

    private (Vector2 From, Vector2 To) BallToStartPoint()
    {
        if (game.Level.m_LevelFollowers is not { Count: > 0 } balls)
            return AnyWay();

        // Waiting balls come first; when none waits, any ball is dragged, even one that is already
        // under way or home.
        var waiting = balls.FindAll(ball => game.IsWaiting(ball.m_GameID));
        var start = AnyOf(game.Level.pathStartPoints).collisionMesh!;
        return (GameDriver.OnScreen(AnyOf(waiting.Count > 0 ? waiting : balls).Transform.Position),
            GameDriver.OnScreen(start.Transform.Position));
    }
}
