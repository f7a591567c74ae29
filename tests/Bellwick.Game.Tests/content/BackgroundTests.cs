/*
 * Runs the cache's background work, a collector that sweeps stale files and a preloader that
 * fetches levels ahead of play, against a clock and a web that the tests control. The first three
 * tests drive the game frame by frame and compare the files left or the addresses asked for. The
 * last lets six real threads compete with the frame loop and checks the store's promises once
 * everything has settled. CachePacks gives a game its level lists, Asked reads back the order of
 * the downloads, and Crowd runs the threads and hands their failures to the test.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Bellwick.Game.Tests;

public class BackgroundTests
{
    /// <summary>
    /// The order must match the first six entries of DefaultAssetList, with which CachePacks pairs
    /// these names, and it is also the order in which the preloader is expected to move from one
    /// kind to the next.
    /// </summary>
    static readonly string[] Kinds = ["normal", "story", "clean", "color", "animal", "trend"];

    [Fact]
    public void The_collector_takes_only_what_is_old_unpinned_and_unlocked()
    {
        using var game = new StoreGame();
        // 47 and 49 hours lie on either side of the age at which a file may go.
        game.Cache("fresh", hoursUnused: 47);
        // All four are old enough, so what survives the sweep does so for another reason: a pin, a
        // lock or, for other.tgz, its name alone.
        foreach (var name in new[] { "old", "pinned", "locked", "other.tgz" })
            game.Cache(name, hoursUnused: 49);
        game.Store.AddDefaultResources("pinned");
        game.Store.LockResource("locked");

        game.AwaitSweep();
        Assert.Equal(["fresh", "locked", "other.tgz", "pinned"], game.Files);

        // Taking the pin away is enough: the file is still old, so the next sweep removes it.
        game.Store.RemoveDefaultResources("pinned");
        game.AwaitSweep();
        Assert.Equal(["fresh", "locked", "other.tgz"], game.Files);
    }

    [Fact]
    public void A_stopped_collector_and_a_stopped_preloader_do_no_more()
    {
        // Empty packs leave the preloader nothing to ask for but the two levels assigned below.
        using var game = TestGame.AtHome(game => CachePacks(game, normalLevels: 0, otherLevels: 0), TestGame.WithContentServer);
        var collector = new BasicGarbageCollector();
        var preloader = new LevelPreload();
        game.Root.configController.AssignList(Catalogues.Only(PlayMode.Normal, new() { fileId = "first" }, new() { fileId = "second" }));
        collector.StartGarbage();
        preloader.StartPreload();
        // One second lets the preloader ask for the first level but not yet for the second, which
        // would come well within the ten seconds after the stop.
        game.Run(1);

        collector.StopGarbage();
        preloader.StopPreload();
        game.Run(10);
        Assert.Equal(["first"], Asked(game));

        // The store's own collector is next due five minutes after launch, and the stopped one some seconds later.
        game.Platform.Clock.Advance(TimeSpan.FromSeconds(301) - game.Platform.Clock.Elapsed);
        game.Step();
        // Cached only after the store's own collector has had its turn, and then given an ancient
        // access time, so a sweep in the next 20 seconds could only come from the stopped
        // collector and would delete it.
        game.Cache("old", []);
        File.SetLastAccessTimeUtc(StaticController.GetLocalPath("old"), DateTime.UnixEpoch);
        game.Run(20);
        Assert.Contains("old", game.CachedFiles);
    }

    /// <summary>
    /// The last two numbers are the expected window. With 20 levels unlocked it runs from normal15
    /// to normal30, with only 18 levels in the pack it is cut to normal15 to normal17, and with 200
    /// unlocked nothing of it is left.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1, 11)]
    [InlineData(20, 100, 15, 16)]
    [InlineData(20, 18, 15, 3)]
    [InlineData(200, 100, 0, 0)]
    public void The_preloader_takes_the_window_that_the_story_places_then_the_rest_and_retries_in_its_next_pass(
        int storyUnlocked, int normalLevels, int first, int count)
    {
        using var game = new TestGame(TestGame.WithContentServer) { FrameSeconds = 0.25 };
        // Only story0 fails, so it is the one level still missing when the next pass begins.
        game.Platform.Web.Fallback = url => url.EndsWith("story0") ? WebReply.Error(500) : WebReply.Ok("level");
        CachePacks(game, normalLevels, otherLevels: 1);
        GameData.NewUser = false;
        GameData.NewLogicUnlockLevel = true;
        GameData.CurrentPlayMode = PlayMode.NODE;
        GameData.SetTotalLevelUnlocked(PlayMode.Normal, storyUnlocked);
        string[] pass =
            [.. Enumerable.Range(first, count).Select(index => $"normal{index}"), .. Kinds[1..].Select(kind => kind + 0)];

        game.Start();
        var seconds = game.RunUntil(() => Asked(game).Contains("trend0"), limitSeconds: 120);
        // The first row asks for 11 + 5 = 16 levels, which leaves 15 gaps before trend0. At three
        // to five seconds each, with room for the wait before the first, that gives 45 to 80
        // seconds.
        Assert.InRange(seconds, 3 * (pass.Length - 1), 5 * pass.Length);
        // The failed level is not asked for again during these 290 seconds. The next pass falls in
        // the 30 after them and skips what is already cached.
        game.Run(290);
        Assert.Equal(pass, Asked(game));
        game.Run(30);
        Assert.Equal([.. pass, "story0"], Asked(game));
    }

    [Fact]
    public void On_real_threads_every_request_is_answered_once_no_file_is_seen_in_part_and_nothing_stays_locked()
    {
        using var game = new TestGame(TestGame.WithContentServer) { FrameSeconds = 0.25 };
        var body = new byte[50_000];
        var served = 0;
        // Every fourth reply breaks off after 100 of its 50,000 bytes, so failures mix with
        // successes and a half-written file would be easy to tell by its length.
        game.Platform.Web.Fallback = _ => WebReply.Ok(body) with { CutAfterBytes = ++served % 4 == 0 ? 100 : null };
        CachePacks(game, normalLevels: 12, otherLevels: 3);
        GameData.NewUser = false;
        game.Launch();
        var store = StaticController.Instance;
        string[] ids = [.. LevelConfigUtilities.AllLevelList.Select(level => level.fileId!)];
        // Pinned because the sweeps below find every file stale, and without their packs the final
        // comparison of the cache would fail.
        foreach (var pack in LevelConfigUtilities.DefaultAssetList)
            store.AddDefaultResources(pack);
        // One inner queue for each request, holding its answers in the order they came. Three
        // threads add to the outer queue at once.
        ConcurrentQueue<ConcurrentQueue<string>> requests = [];

        // The callers are disposed first, so no new request arrives while the workers finish their
        // last round.
        using (var workers = new Crowd(3, _ => game.Platform.Workers.RunDue()))
        using (var callers = new Crowd(3, Meddle))
        {
            // At least 400 frames, then on until 400 replies were served. The upper bound turns a
            // store that has stalled into a failed assertion instead of an endless loop.
            for (var frame = 0; frame < 400 || (served < 400 && frame < 100_000); frame++)
            {
                // Every tenth frame the collector and the preloader fall due, and every file is stale.
                if (frame % 10 == 0)
                    game.Platform.Clock.Advance(TimeSpan.FromDays(3));
                game.Step();
            }
        }

        // With the threads gone, this thread finishes what is left. A lock that was never released
        // or a request that was never answered would keep the condition false.
        game.RunUntil(() => !ids.Any(store.IsResourceLock) && requests.All(answers => answers.Count >= 2));
        // The pattern is anchored at both ends, so a third answer or a wrong order fails as well
        // as a missing one.
        Assert.All(requests, answers => Assert.Matches("^completed (success|error)$", string.Join(' ', answers)));
        // Which levels are left depends on timing, so they are taken out. The rest must be the six
        // packs and nothing else, such as a leftover partial file.
        Assert.Equal(LevelConfigUtilities.DefaultAssetList.Take(6).Order(), game.CachedFiles.Except(ids));
        Assert.Equal(0, game.TimesLogged("has stopped"));
        Assert.True(served >= 400);

        void Meddle(Random random)
        {
            var id = ids[random.Next(ids.Length)];
            if (random.Next(2) == 0)
            {
                // Pins, unpins and deletes an id that other threads may be downloading at that
                // moment.
                store.AddDefaultResources(id);
                store.RemoveDefaultResources(id);
                store.DeleteResource(id);
            }
            else if (requests.Count < 20_000)
            {
                ConcurrentQueue<string> answers = [];
                requests.Enqueue(answers);
                store.DownloadResource(
                    id, () => answers.Enqueue("success"), () => answers.Enqueue("error"), () => answers.Enqueue("completed"));
            }

            // FileInfo reads existence and length in one go, so a file deleted between the two
            // checks cannot throw here.
            if (new FileInfo(StaticController.GetLocalPath(id)) is { Exists: true } file)
                Assert.Equal(body.Length, file.Length);
        }
    }

    static List<string> Asked(TestGame game) => game.Platform.Web.Requests.ConvertAll(url => Path.GetFileName(url));

    static void CachePacks(TestGame game, int normalLevels, int otherLevels)
    {
        foreach (var (id, name) in LevelConfigUtilities.DefaultAssetList.Zip(Kinds))
            game.Cache(id, Encoding.UTF8.GetBytes(TestGame.Pack(name, name == "normal" ? normalLevels : otherLevels)));
    }

    /// <summary>Threads that do something over and over until disposed, which rethrows their failures.</summary>
    sealed class Crowd : IDisposable
    {
        readonly Task[] threads;
        /// <summary>
        /// Volatile, so that the running threads see the change made by Dispose.
        /// </summary>
        volatile bool isDone;

        /// <summary>
        /// LongRunning asks for a thread outside the pool, so endless loops do not starve it. The
        /// index serves as seed and gives each thread its own sequence.
        /// </summary>
        public Crowd(int size, Action<Random> work) => threads =
        [
            .. Enumerable.Range(0, size).Select(seed => Task.Factory.StartNew(
                () =>
                {
                    for (var random = new Random(seed); !isDone; Thread.Yield())
                        work(random);
                },
                CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)),
        ];

        /// <summary>
        /// The flag must be set before the wait, or the loops would never end. WaitAll throws what
        /// the tasks threw, which is how a failed assertion inside a thread reaches the test.
        /// </summary>
        public void Dispose()
        {
            isDone = true;
            Task.WaitAll(threads);
        }
    }
}
