/*
 * Covers the store's downloads: how requests for one id are joined, how many run at once, how
 * failures and silence end them, and which ids are refused. Most tests use a StoreGame with canned
 * replies and collect the callbacks in Answers, whose order is part of what they check. One test
 * goes through a real local server, to see broken connections as they really arrive. After a
 * failure they also look at the cache folder and the locks, because a failed download must leave
 * neither a partial file nor a locked id.
 */
using Bellwick.Engine.Tests;

namespace Bellwick.Game.Tests;

public class DownloadTests
{
    /// <summary>
    /// The values run from 0 to 255 and start again, so misplaced bytes show up as well as missing
    /// ones.
    /// </summary>
    static readonly byte[] Body = [.. Enumerable.Range(0, 4000).Select(value => (byte)value)];

    [Fact]
    public void Requests_for_one_id_share_a_download_and_are_answered_in_order_after_the_news_and_the_unlocking()
    {
        using var game = new StoreGame();
        // The delay keeps the download running while the second request comes in five frames
        // later.
        game.Serve("a", WebReply.Ok(Body) with { DelaySeconds = 1 });
        game.Store.RegisterListener(EventID.DOWNLOAD_COMPLETE, status =>
        {
            Assert.Equal(new DownloadStatus(StaticController.GetLocalPath("a"), true), status);
            game.Answers.Add("news");
            // Asked for from inside the news, when the file is complete but the callers have not
            // been answered yet.
            game.Request("a", "3");
        });
        // The answer would be "busy" if the id were still locked when its caller hears of the end.
        game.Store.DownloadResource("a", onCompleted: () => game.Answers.Add(game.IsBusy("a") ? "busy" : "free"));
        game.Request("a", "1");
        game.Step(5);
        game.Request("a", "2");
        game.Run(2);
        game.Request("a", "4");

        // Request 3 still joins the finished download, and all its completed callbacks come before
        // the first success. Request 4 finds the file in the cache, so it causes neither news nor
        // a second web request.
        Assert.Equal(
            "news free completed1 completed2 completed3 success1 success2 success3 completed4 success4",
            string.Join(' ', game.Answers));
        Assert.Single(game.Platform.Web.Requests);
        Assert.Equal(Body, File.ReadAllBytes(StaticController.GetLocalPath("a")));
    }

    [Fact]
    public void Ten_jobs_run_at_once_and_callbacks_that_throw_cost_no_place_no_lock_and_no_answer()
    {
        using var game = new StoreGame { ExpectsFaults = true };
        game.Platform.Web.Fallback = _ => WebReply.Ok(Body) with { DelaySeconds = 1 };
        game.Store.RegisterListener(EventID.DOWNLOAD_COMPLETE, _ => Throw());
        List<string> ids = [.. Enumerable.Range(0, 12).Select(number => $"id{number}")];
        foreach (var id in ids)
        {
            // The throwing caller comes first for each id, so the noted one is answered only if
            // the exception is contained.
            game.Store.DownloadResource(id, Throw, Throw, Throw, _ => Throw());
            game.Store.DownloadResource(id, game.Note(id));
        }

        // Each reply takes a second, so after half of one the first ten are still running and id10
        // and id11 have to wait.
        game.Run(0.5);
        Assert.Equal(ids.Take(10).Select(StaticController.GetNetPath), game.Platform.Web.Requests);
        game.Run(3);
        // If an exception cost a place, the two waiting ids might never start.
        Assert.Equal(ids, game.Answers);
        Assert.DoesNotContain(ids, game.IsBusy);

        static void Throw() => throw new InvalidOperationException("A careless caller.");
    }

    [Theory]
    [InlineData("drip", true)]
    [InlineData("missing", false)]
    [InlineData("broken", false)]
    [InlineData("cut", false)]
    [InlineData("stall", false)]
    [InlineData("huge", false)]
    public void A_file_from_a_real_server_arrives_whole_or_not_at_all_and_can_be_asked_for_again(string id, bool arrives)
    {
        using var server = BadServer.Of(Body);
        // 65 << 20 is 68,157,440 bytes, which the store refuses although the server sends them
        // all.
        server.Serve("/huge", context => LoopbackServer.Ok(new byte[65 << 20])(context));
        using var game = new StoreGame(server.Url + "/");
        server.Connect(game.Platform);

        Assert.Equal(arrives ? "completed success" : "completed error", game.Download(id));
        Assert.Equal(arrives ? [id] : [], game.Files);

        // The same address now works. A lock left by the failure would refuse this second request.
        server.Serve("/" + id, LoopbackServer.Ok(Body));
        Assert.Equal("completed success", game.Download(id));
        Assert.Equal(Body, File.ReadAllBytes(StaticController.GetLocalPath(id)));
    }

    /// <summary>
    /// Silence is judged in periods of three seconds. With no byte at all the first period is
    /// silent and the download ends at 3. Ten bytes arrive within the first period, so only the
    /// second is silent and the end comes at 6. The whole body takes 4000 / 400 = 10 seconds and is
    /// never silent.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "completed error")]
    [InlineData(10, 6, "completed error")]
    [InlineData(null, 10, "completed success")]
    public void Only_a_whole_period_of_silence_ends_a_download(int? stallAfterBytes, int seconds, string answer)
    {
        using var game = new StoreGame();
        game.Serve("a", WebReply.Ok(Body) with { BytesPerSecond = 400, StallAfterBytes = stallAfterBytes });
        Assert.Equal(answer, game.Download("a"));
        Assert.InRange(Time.RealElapsed, seconds, seconds + 0.2);
    }

    [Fact]
    public void A_full_disk_is_a_logged_failure_that_leaves_no_part_of_the_file()
    {
        using var game = new StoreGame();
        game.Serve("a", WebReply.Ok(Body));
        // The reply itself is sound, so only the writing can fail.
        game.Platform.Disk.IsFull = true;

        Assert.Equal("completed error", game.Download("a"));
        Assert.Empty(game.Files);
        Assert.Equal([$"No space left on device a {StaticController.GetLocalPath("a")}"], game.Platform.Messages(LogLevel.Error));
    }

    [Fact]
    public void No_id_and_no_brace_in_a_folders_name_changes_what_a_path_or_an_address_means()
    {
        using var outer = new HeadlessPlatform();
        // Braces in the folder's name would upset any path that is built with a format string.
        var folder = Directory.CreateDirectory(Path.Combine(outer.DataFolder, "{0}{x")).FullName;
        using var game = new StoreGame(platform: new HeadlessPlatform(dataFolder: folder));
        game.Platform.Web.Fallback = _ => WebReply.Ok(Body);
        // Lies next to the cache folder, exactly where "../victim" leads.
        var victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "mine");

        foreach (var id in new[] { null, "", ".", "..", "../victim", "..\\victim", victim, "a\0b", new string('a', 5000) })
        {
            Assert.Equal("completed error", game.Download(id));
            // Even a forced delete must ignore such an id.
            game.Store.DeleteResource(id, isForceLock: true);
        }

        Assert.Equal("completed success", game.Download("{1}%2e#b c"));
        // Every special character is escaped, the percent sign too, so %2e cannot turn into a dot
        // on the way. The single entry also shows that none of the refused ids reached the web.
        Assert.Equal([$"{TestGame.ContentServer}/%7B1%7D%252e%23b%20c"], game.Platform.Web.Requests);
        Assert.True(File.Exists(Path.Combine(folder, "Static", "{1}%2e#b c")));
        Assert.Equal("mine", File.ReadAllText(victim));
    }

    [Fact]
    public void A_locked_id_is_refused_at_once_and_only_a_forced_delete_touches_it()
    {
        using var game = new StoreGame();
        game.Cache("cached");
        game.Store.LockResource("cached");
        game.Store.LockResource("absent");

        game.Request("absent");
        // No frame has passed, so the refusal is answered within the call itself.
        Assert.Equal(["completed", "error"], game.Answers);
        Assert.Equal("Resource is locked: absent", game.Store.DownloadResourceAsync("absent").Exception!.InnerException!.Message);

        game.Store.DeleteResource("cached");
        game.Step();
        Assert.Equal(["cached"], game.Files);
        game.Store.DeleteResource("cached", isForceLock: true);
        game.Step();
        Assert.Empty(game.Files);
        // The forced delete takes the lock away along with the file.
        Assert.False(game.IsBusy("cached"));
    }
}
