/*
 * Plays the game through simulated gestures, one Move at a time. Move now and then redraws the
 * mood, then lets wildness decide between MoveWildly and MoveSensibly, and sometimes adds a hasty
 * tap. Waits and gestures let the game run on, and OnFrame sets an uneven length for the frames
 * meanwhile. All choices come from the one Dice, so adding or reordering a draw changes what a
 * given seed plays.
 */
namespace Bellwick.Game.Tests;

/// <summary>Plays by touches alone, in changing moods, on a machine whose frames are uneven.</summary>
sealed partial class Player(TestGame game, Dice dice, Outcome outcome) : Component
{
    Aim aim = Aim.Win;
    float wildness = 0.2f;
    double usualFrame = 1.0 / 60;

    /// <summary>Makes one move, and returns the seconds that it took.</summary>
    public double Move()
    {
        var start = Time.RealElapsed;
        if (dice.OneIn(50))
        {
            // Win is listed twice and so comes up in two of six draws. The mood lasts fifty moves
            // on average.
            aim = dice.Pick(Aim.Win, Aim.Win, Aim.Lose, Aim.PlayEvent, Aim.GetHome, Aim.EarnCoins);
            wildness = dice.Pick(0.05f, 0.2f, 0.5f, 1);
            usualFrame = 1.0 / dice.Pick(20, 30, 60, 144);
        }

        // At home a player who wants to get home has arrived, and a sensible move would choose a
        // level and leave again. A wildness of 1 makes every move wild, since NextSingle stays
        // below 1.
        if (dice.NextSingle() < wildness || (aim == Aim.GetHome && Sight.IsAtHome))
            MoveWildly();
        else
            MoveSensibly(aim, mayStray: true);

        // Hard on the heels of a move that decides something is where a stray tap does most harm.
        if (dice.OneIn(12))
            TapAnyButton();
        return Time.RealElapsed - start;
    }

    /// <summary>
    /// Runs whole frames, so a long one can overshoot the end. A wait of 0 takes no step at all.
    /// </summary>
    public void Wait(double seconds)
    {
        for (var end = Time.RealElapsed + seconds; Time.RealElapsed < end;)
            game.Step();
    }

    /// <summary>
    /// At 60 frames a second the usual 16.7 ms varies from about 8 to 25 ms. One frame in 400 is a
    /// hitch of up to five seconds.
    /// </summary>
    protected override void OnFrame() =>
        game.FrameSeconds = dice.OneIn(400) ? dice.Between(0.2f, 5) : usualFrame * dice.Between(0.5f, 1.5f);

    void MoveWildly()
    {
        var point = dice.PointIn(Screen.Bounds);
        var move = dice.Next(20);
        if (move < 10)
        {
            TapAnyButton();
            Wait(dice.Pick(0, 0, 0.2, 0.6));
            return;
        }

        outcome.Note($"wild move {move} at {point:F0}");
        // Values 0 to 9 were dealt with above. An 18 that fails its own roll joins 19 in the
        // default wait, so the screen is drawn in about one of 400 wild moves.
        switch (move)
        {
            case 10 or 11: game.Tap(point); break;
            case 12 or 13: game.Drag(point, by: dice.PointIn(Screen.Bounds) - point, frames: dice.Next(1, 15)); break;
            case 14: game.Pinch(point, dice.Between(0, 900), dice.Between(0, 900)); break;
            case 15: game.Wheel(point, dice.Between(-8, 8)); break;
            case 16: Fumble(point); break;
            case 17: Minimise(); break;
            case 18 when dice.OneIn(20): game.Draw(scale: 0.1f).Dispose(); break;
            default: Wait(dice.Pick(0.3, 1, 2, 9)); break;
        }
    }

    void TapAnyButton()
    {
        var buttons = Sight.Buttons.Where(Sight.CanTap).ToList();
        // Nine times in ten the ad's own creative is taken off the list. Buttons outside an ad
        // have no panel at their root, so they are compared with null and stay.
        if (!dice.OneIn(10))
            buttons.RemoveAll(button => button == button.Node.Root.Get<SampleAdPanel>()?.Creative);
        if (buttons.Count > 0)
            Tap(dice.Pick(buttons), times: dice.Pick(1, 1, 1, 2, 3));
        else
            Wait(0.3);
    }

    void Tap(Button button, int times = 1)
    {
        // The point is read once, so a second or third tap lands on the same spot even if the
        // first has moved or closed the button.
        var point = button.RectNode.ScreenRect.Centre;
        outcome.Note($"tap {times}x at {point:F0} on {button.Node.Root}");
        for (var i = 0; i < times; i++)
            game.Tap(point);
    }

    /// <summary>Holds a finger down while the game goes on, and lifts it before or after a second one.</summary>
    void Fumble(Vector2 point)
    {
        game.Press(point);
        Wait(dice.Between(0, 2));
        game.Press(dice.PointIn(Screen.Bounds), finger: 1);
        // Either 0 or 1, so that 1 - first is the other finger and both are lifted.
        var first = dice.Next(2);
        game.Release(first);
        game.Release(1 - first);
    }

    void Minimise()
    {
        game.Minimise();
        game.FrameSeconds = dice.Pick(0.1, 2, 20);
        game.Step(5);
        game.Restore();
    }
}
