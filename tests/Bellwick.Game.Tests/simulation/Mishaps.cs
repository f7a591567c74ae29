/*
 * Sets the conditions a simulated game runs under, all drawn from the shared Dice. Prepare
 * connects the consent service and the scripted server for a launch and then applies a few calls
 * of Change, which can also be made while the game runs. SpoilFiles damages what is on disk
 * between launches. Pause restores kind conditions, and until Resume both Prepare and SpoilFiles
 * leave them alone. Change does not look at the pause, so its caller must hold it back during a
 * lull.
 */
namespace Bellwick.Game.Tests;

/// <summary>Makes the network, the ads, the disk and the clock misbehave.</summary>
sealed class Mishaps(Dice dice, Outcome outcome)
{
    public const float LongestAdDelay = 2;

    /// <summary>
    /// Seeds divisible by five, such as 0, 5 and 10, serve the shipped levels.
    /// </summary>
    readonly ScriptedServer server = new(dice, usesShippedLevels: outcome.Seed % 5 == 0);
    bool isPaused;

    public bool WasDiskFullAtLaunch { get; private set; }

    /// <summary>Sets the conditions under which a game is launched.</summary>
    public void Prepare(TestGame game)
    {
        // The services are connected before the check for a pause, since a launch during a lull
        // needs them too.
        var consent = new LocalConsent(game.AdServer);
        Statics.Set<IConsentService>(consent);
        game.Platform.Web.Fallback = server.Answer;
        game.AdServer.Unfilled.Clear();
        WasDiskFullAtLaunch = false;
        if (isPaused)
            return;

        server.AreLevelsScarce = dice.OneIn(4);
        consent.FailingStep = dice.OneIn(4) ? dice.Pick(Enum.GetValues<LocalConsent.Step>()) : null;
        // Makes none to four changes. Two of the same kind may fall together, and then the later
        // one stands.
        for (var changes = dice.Next(5); changes > 0; changes--)
            Change(game);
    }

    public void Change(TestGame game)
    {
        var platform = game.Platform;
        var ads = game.AdServer;
        // Only the chosen arm runs, and it assigns inside the string, so the journal shows the
        // value that took effect. The clock is moved from where it stands, so its shifts add up:
        // 25 and then -1 leave it 24 hours ahead.
        outcome.Note("mishap: " + dice.Next(8) switch
        {
            0 => $"online {platform.IsOnline = !dice.OneIn(3)}",
            1 => $"disk full {platform.Disk.IsFull = dice.OneIn(3)}",
            2 => $"share of bad answers {server.BadShare = dice.Pick(0, 0.2f, 0.6f, 1)}",
            3 => $"unfilled {Choose(ads.Unfilled)}",
            4 => $"failing to display {Choose(ads.FailingToDisplay)}",
            5 => $"ad delay {ads.DelaySeconds = dice.Pick(0, 0.1f, 0.6f, LongestAdDelay)}",
            6 => $"ads answer from a worker {ads.AnswersFromWorker = dice.OneIn(2)}",
            _ => $"clock {platform.Clock.UtcNow += TimeSpan.FromHours(dice.Pick(-50, -1, 0.2, 5, 25, 72)):u}",
        });
        // Remembers a disk that was full before the configuration was ready, even if a later
        // change frees it. A missing GameController counts as not ready. Only Prepare clears the
        // flag.
        WasDiskFullAtLaunch |= platform.Disk.IsFull && Statics.Find<GameController>()?.configController.IsConfigInit != true;
    }

    /// <summary>Between two launches: spoils or removes the profile, or spoils a cached picture or level.</summary>
    /// <returns>Whether the profile was spoiled, so that only its last good copy is left to stand in.</returns>
    public bool SpoilFiles(TestGame game)
    {
        var profile = Path.Combine(game.Platform.DataFolder, "prefs.json");
        if (isPaused || !File.Exists(profile))
            return false;

        // Files that are empty or begin with a brace are passed over. Sorting makes the pick
        // depend on the seed and not on the order in which the file system lists the files.
        var cached = Directory.GetFiles(Path.Combine(game.Platform.DataFolder, StaticController.FolderName))
            .Where(path => File.ReadAllBytes(path) is [not (byte)'{', ..]).Order().ToList();
        // Sides 4 to 11 do nothing, so at least two calls in three leave the files alone.
        switch (dice.Next(12))
        {
            case 0:
                // Not a flipped bit, which can leave another profile that reads well, and which nothing could tell apart.
                var kind = dice.Pick(Damage.Kind.Empty, Damage.Kind.CutShort, Damage.Kind.Noise, Damage.Kind.DeeplyNested);
                File.WriteAllBytes(profile, Damage.Do(kind, File.ReadAllBytes(profile)));
                outcome.Reach($"mishap: profile {kind}");
                return true;
            case 1:
                File.Delete(profile);
                // Half the time a folder takes the profile's name, so the path exists but cannot
                // be read as a file.
                if (dice.OneIn(2))
                    Directory.CreateDirectory(profile);
                outcome.Reach($"mishap: profile {(Directory.Exists(profile) ? "a folder" : "missing")}");
                return true;
            case 2:
                File.WriteAllText(profile, dice.Pick("{}", "[]", "null", """{"gold": 1}"""));
                outcome.Reach("mishap: profile no profile");
                return true;
            case 3 when cached.Count > 0:
                var file = dice.Pick(cached);
                File.WriteAllBytes(file, Damage.Do(Damage.Kind.CutShort, File.ReadAllBytes(file)));
                outcome.Reach("mishap: a cached file refused");
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// The clock is left as it is, so shifts made earlier last through the lull.
    /// </summary>
    public void Pause(TestGame game)
    {
        outcome.Note("a lull begins");
        isPaused = true;
        game.Platform.IsOnline = true;
        game.Platform.Disk.IsFull = false;
        server.BadShare = 0;
        server.AreLevelsScarce = false;
        game.AdServer.DelaySeconds = 0;
        game.AdServer.AnswersFromWorker = false;
        game.AdServer.Unfilled.Clear();
        game.AdServer.FailingToDisplay.Clear();
    }

    public void Resume() => isPaused = false;

    /// <summary>
    /// Refills the given set in place, because the ad server reads that very set. Half the time it
    /// stays empty, and otherwise each format gets in on its own even chance.
    /// </summary>
    string Choose(HashSet<SampleFormat> formats)
    {
        formats.Clear();
        if (dice.OneIn(2))
            formats.UnionWith(Enum.GetValues<SampleFormat>().Where(_ => dice.OneIn(2)));
        return string.Join(' ', formats);
    }
}
