/*
 * Checks that preferences survive damaged files, cut-off saves, a full disk and workers that run
 * in varying order. `Launch` starts a headless game on the test's own folder, so a later launch
 * finds what an earlier one left there. `Prefs` is static and needs a running game, so tests
 * launch before they use it. They then compare values with the files `prefs.json`, `.bak`,
 * `.damaged` and `.tmp`.
 */
namespace Bellwick.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellwick-");

    string PrefsPath => Path.Combine(folder.FullName, "prefs.json");

    /// <summary>
    /// Whitespace is stripped, so comparisons do not depend on how the JSON is laid out. A missing
    /// file reads as empty.
    /// </summary>
    string OnDisk => File.Exists(PrefsPath) ? string.Concat(File.ReadAllText(PrefsPath).Split()) : "";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_flush_saves_the_whole_of_its_frame_and_an_unflushed_change_follows_within_a_second()
    {
        using var game = Launch();
        Prefs.SetInt("before", 1);
        Prefs.Flush();
        Prefs.SetString("after", "x");
        // `Flush` asks for a save but does not write on the spot. That is why "after", set later
        // in the same frame, is saved too.
        Assert.Equal("", OnDisk);
        game.Step(2);
        Assert.Equal("""{"before":1,"after":"x"}""", OnDisk);

        Prefs.SetFloat("lazy", 0.7f);
        game.Step(2);
        Assert.DoesNotContain("lazy", OnDisk);
        // Without a flush the change is still missing after two frames, and has to be there about
        // a second after it was made.
        game.Run(0.95);
        Assert.Contains("\"lazy\":0.7", OnDisk);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 7")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_last_copy_that_loaded_is_used(string damage)
    {
        // The copy of what loaded is kept on a worker, by the end of the next frame.
        using (var first = Launch())
        {
            Prefs.SetInt("gold", 70);
            first.Step();
            Assert.True(first.Quit());
        }

        using (var second = Launch())
        {
            // This game loaded 70, which became the good copy. The 80 it saves is never loaded, so
            // after the damage the third game gets 70 back.
            Prefs.SetInt("gold", 80);
            second.Step();
            Assert.True(second.Quit());
        }

        File.WriteAllText(PrefsPath, damage);
        using var third = Launch();

        Assert.Equal(70, Prefs.GetInt("gold"));
        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged"));
    }

    [Fact]
    public void A_save_that_a_crash_cut_off_once_it_was_whole_is_kept_and_a_torn_one_is_not()
    {
        File.WriteAllText(PrefsPath, """{"gold":1}""");
        // The whole save with 2 is newer than the file and wins. The one with 3 lacks its closing
        // brace, and the one with 4 belongs to the backup, so neither may be used. The leftovers
        // are cleared by the next step.
        File.WriteAllText(PrefsPath + $".{Guid.NewGuid():N}.tmp", """{"gold":2}""");
        File.WriteAllText(PrefsPath + $".{Guid.NewGuid():N}.tmp", """{"gold":3""");
        File.WriteAllText(PrefsPath + $".bak.{Guid.NewGuid():N}.tmp", """{"gold":4}""");

        using var game = Launch();
        var gold = Prefs.GetInt("gold");
        game.Step();

        Assert.Equal(2, gold);
        Assert.Equal(["prefs.json", "prefs.json.bak"], folder.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public void A_full_disk_harms_nothing_is_tried_again_and_is_owned_up_to_on_quitting()
    {
        File.WriteAllText(PrefsPath, """{"gold":1}""");
        using var game = Launch();
        game.Platform.Disk.IsFull = true;
        Prefs.SetInt("gold", 2);
        game.Run(10);

        // Quitting reports that the change could not be saved. The old file is untouched, no
        // temporary file is left, and ten seconds of retries have logged a single error.
        Assert.False(game.Quit());
        Assert.Equal("""{"gold":1}""", OnDisk);
        Assert.Single(folder.GetFiles());
        Assert.Single(game.Platform.Messages(LogLevel.Error));

        game.Platform.Disk.IsFull = false;
        // Once there is room, the change still held in memory is written without being set again.
        game.Run(3);
        Assert.Equal("""{"gold":2}""", OnDisk);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Saves_that_pile_up_leave_the_newest_on_disk_in_whatever_order_the_workers_run(int seed)
    {
        using var game = Launch(seed);
        for (var gold = 1; gold <= 9; gold++)
        {
            Prefs.SetInt("gold", gold);
            Prefs.Flush();
            // Steps the engine itself and not the headless game, so that the nine saves pile up
            // for the workers, whose order the seed decides.
            game.Engine.Step(0.01);
        }

        game.Step();

        Assert.Equal("""{"gold":9}""", OnDisk);
    }

    [Fact]
    public void A_value_of_another_type_reads_as_the_fallback_and_is_not_lost()
    {
        File.WriteAllText(PrefsPath, """{"text":"7","fraction":1.5,"huge":1e99,"list":[1]}""");
        using var game = Launch();

        // Neither the string "7" nor 1.5 is converted, and 1e99 is beyond an int, so the fallback
        // of -1 comes back for them as for a missing key.
        Assert.All(["text", "fraction", "huge", "list", "absent"], key => Assert.Equal(-1, Prefs.GetInt(key, -1)));
        Prefs.SetInt("new", 1);
        game.Quit();
        // Saving another key must write back the entries that `GetInt` could not read.
        Assert.Contains("\"list\":[1]", OnDisk);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Preferences_read_ahead_are_read_once_by_whichever_of_the_worker_and_the_first_use_comes_first(
        bool isWorkerFirst)
    {
        File.WriteAllText(PrefsPath, "{\"gold\": 7");
        File.WriteAllText(PrefsPath + ".bak", """{"gold":5}""");
        using var game = Launch();
        game.Engine.ReadPrefsAhead();
        // In one case the worker reads first and the file then changes, in the other `GetInt`
        // comes before the worker. Either way gold is 5, from the backup, and the damage is
        // reported once.
        if (isWorkerFirst)
        {
            game.Platform.Workers.RunDue();
            File.WriteAllText(PrefsPath, """{"gold":9}""");
        }

        var gold = Prefs.GetInt("gold");

        // A second reading would take this, and keep it as the good copy.
        File.WriteAllText(PrefsPath, """{"gold":9}""");
        game.Platform.Workers.RunDue();

        Assert.Equal(5, gold);
        Assert.Single(game.Platform.Messages(LogLevel.Error));
        Assert.Equal("""{"gold":5}""", File.ReadAllText(PrefsPath + ".bak"));
    }

    HeadlessGame Launch(int seed = 1) => new(new HeadlessPlatform(seed, folder.FullName));
}
