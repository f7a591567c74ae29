/*
 * Runs the resource store on a headless game so that tests can serve, cache and request single
 * resources. Requests leave their callbacks in Answers, and Download clears that list, asks, and
 * steps the game until something answers. Replies have to be served before the frames that fetch
 * them.
 */
namespace Bellwick.Game.Tests;

/// <summary>The resource store by itself, with a scripted content server, noting every answer that it gives.</summary>
sealed class StoreGame : HeadlessGame
{
    public StoreGame(string contentUrl = TestGame.ContentServer, HeadlessPlatform? platform = null)
        : base(platform)
    {
        Statics.Set(new Settings { ContentUrl = contentUrl });
        StaticController.InitInstant();
        Step();
    }

    public StaticController Store => StaticController.Instance;
    public List<string> Answers { get; } = [];
    public List<string> Files =>
        [.. Directory.GetFiles(StaticController.StaticHomePath).Select(path => Path.GetFileName(path)).Order()];

    public Action Note(string answer) => () => Answers.Add(answer);

    public void Serve(string id, WebReply reply) => Platform.Web.Serve(StaticController.GetNetPath(id), reply);

    public void Cache(string name, byte[]? file = null, double hoursUnused = 0)
    {
        var path = Path.Combine(StaticController.StaticHomePath, name);
        File.WriteAllBytes(path, file ?? []);
        // Set after the write, so that the backdated time is the one that stays: hoursUnused 2
        // makes the file look untouched for two hours by the game's clock.
        File.SetLastAccessTimeUtc(path, Time.UtcNow.AddHours(-hoursUnused));
    }

    public void Request(string? id, string caller = "") =>
        Store.DownloadResource(id, Note("success" + caller), Note("error" + caller), Note("completed" + caller));

    /// <summary>Requests a resource, and runs until it is answered.</summary>
    public string Download(string? id)
    {
        Answers.Clear();
        Request(id);
        RunUntil(() => Answers.Count > 0);
        // Answers that came by the same frame are joined in their order, as in "success
        // completed".
        return string.Join(' ', Answers);
    }

    public bool IsBusy(string id) => Store.IsResourceLock(id) || Store.IsResourceOnDownload(id);

    public void AwaitSweep()
    {
        // Jumping the clock a whole interval makes the sweep due, and the step lets it happen.
        Platform.Clock.Advance(BasicGarbageCollector.ThreadIntervalTime);
        Step();
    }
}
