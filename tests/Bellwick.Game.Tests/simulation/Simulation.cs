/*
 * Plays one seeded run: Run plays among mishaps for the given time, then in peace until a level is
 * won, and ends with a quit and relaunch that checks the saved profile. The game, player and
 * mishaps all draw on the one dice, so the order of draws decides the whole run. Each relaunch
 * replaces the game and player fields, while the dice, outcome and progress carry over. An
 * exception ends the run and is kept as the outcome's failure.
 */
namespace Bellwick.Game.Tests;

/// <summary>One seeded player's time with the whole game: among mishaps, and in lulls that last until a level is won.</summary>
sealed class Simulation
{
    const double PatienceSeconds = 300;

    readonly Dice dice;
    readonly Outcome outcome;
    readonly Mishaps mishaps;
    readonly SavedProgress progress = new();
    TestGame game;
    Player player = null!;

    Simulation(int seed)
    {
        dice = new Dice(seed);
        outcome = new Outcome(seed);
        game = new TestGame(new Settings { ContentUrl = TestGame.ContentServer, RemoteConfig = ScriptedServer.ConfigUrl }, seed);
        mishaps = new Mishaps(dice, outcome);
    }

    /// <param name="minutes">Among mishaps; the lulls come on top. A longer run begins exactly as a shorter one.</param>
    public static Outcome Run(int seed, int minutes)
    {
        var simulation = new Simulation(seed);
        try
        {
            simulation.PlayAmongMishaps(minutes * 60);
            simulation.PlayInPeace();
            simulation.Relaunch(isCrash: false);
        }
        catch (Exception exception)
        {
            simulation.outcome.Failure = exception;
        }

        simulation.game.Dispose();
        return simulation.outcome;
    }

    /// <summary>
    /// Only the player's moves use up the seconds; relaunches and lulls come on top.
    /// </summary>
    void PlayAmongMishaps(double seconds)
    {
        StartingProfile.Write(dice);
        Launch();
        while (seconds > 0)
        {
            if (dice.OneIn(25))
                mishaps.Change(game);
            // While an update is demanded, the odds of a relaunch rise from 1 in 300 to 1 in 10 a
            // turn, so less of the run is spent in front of that box.
            if (dice.OneIn(Sight.IsUpdateRequired ? 10 : 300))
                Relaunch(isCrash: dice.OneIn(2));
            else if (dice.OneIn(400))
                PlayInPeace();
            else
                seconds -= player.Move();
        }
    }

    // Not only at the end, as a relaunch would hide most of the ways to be stuck.
    void PlayInPeace()
    {
        mishaps.Pause(game);

        // The level packs are unpacked and read at launch only, which a full disk prevents.
        player.Wait(5);
        if (mishaps.WasDiskFullAtLaunch && LevelConfigUtilities.AllLevelList.Count == 0)
        {
            outcome.Reach("ending: launched again for the level packs");
            Relaunch(isCrash: false);
        }

        var hasWon = Pursue(Aim.GetHome, () => Sight.IsAtHome) && Pursue(Aim.Win, () => Sight.Open<CompletePopup>() is not null);
        outcome.Reach(hasWon ? "ending: got home and won" : "ending: update required");
        mishaps.Resume();
    }

    /// <summary>
    /// Gives false only when an update is demanded, which is why the caller can name that ending.
    /// Running out of patience throws instead, and the limit starts afresh for each aim.
    /// </summary>
    bool Pursue(Aim aim, Func<bool> isReached)
    {
        var deadline = Time.RealElapsed + PatienceSeconds;
        while (!isReached() && !Sight.IsUpdateRequired)
        {
            if (Time.RealElapsed > deadline)
                Assert.Fail($"Stuck: cannot {aim} from {Sight.Summary}.");
            player.MoveSensibly(aim);
        }

        return isReached();
    }

    void Launch()
    {
        mishaps.Prepare(game);
        game.Start();
        Scenes.AddPersistent("Referee", new Referee(game, outcome, progress));
        Scenes.AddPersistent("Ledger", new Ledger(outcome));
        player = Scenes.AddPersistent("Player", new Player(game, dice, outcome));
    }

    void Relaunch(bool isCrash)
    {
        outcome.Reach(isCrash ? "launch: after a crash" : "launch: after a quit");
        outcome.Note($"{game.Platform.Logged.Count} lines logged, {game.Platform.Web.Requests.Count} requests");
        // A crash skips Quit altogether, so isSaved is then false and no comparison of profiles
        // follows.
        var isSaved = !isCrash && game.Quit();
        Assert.True(isSaved || isCrash || game.Platform.Disk.IsFull, "The profile was not saved on quitting.");
        var before = SavedProgress.Summary();

        game = game.Reopen(dice.Next());
        // Looked up before SpoilFiles runs, so that it tells what the last game left behind.
        var isThere = File.Exists(Path.Combine(game.Platform.DataFolder, "prefs.json"));
        var isSpoiled = mishaps.SpoilFiles(game);
        progress.CheckAfterLaunch(isSpoiled, isThere);
        // Compared before Launch, as the started game may change the profile.
        if (isSaved && !isSpoiled)
            Assert.Equal(before, SavedProgress.Summary());
        Launch();
    }
}
