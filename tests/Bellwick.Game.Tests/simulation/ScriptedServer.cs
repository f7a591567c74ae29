/*
 * Answers the game's web requests with content that is partly shipped and partly made up. Answer
 * finds the body, from RemoteValues for the configuration address and from Content for anything
 * else, and then settles how it is delivered: plainly, rationed by Ration or damaged by Spoil.
 * Mishaps sets BadShare and AreLevelsScarce while the game runs. Each request draws from the
 * shared Dice, so the answers depend on the seed and on the order of the requests.
 */
using System.Text.Json;

namespace Bellwick.Game.Tests;

/// <summary>Serves the content and an ever-changing remote configuration, and spoils a share of its answers.</summary>
/// <param name="usesShippedLevels">Otherwise a small level stands in for each downloaded one, which is quicker.</param>
sealed class ScriptedServer(Dice dice, bool usesShippedLevels)
{
    public const string ConfigUrl = "https://config.test/values.json";

    const string CopyPrefix = "copy-of-";

    /// <summary>
    /// Built once, with 4 to 12 objects, and shared by all answers that use it, so nobody may
    /// change the array in place.
    /// </summary>
    readonly byte[] standInLevel = Meadow.Bundle(objects: dice.Next(4, 13));
    readonly byte[] standInPicture = Meadow.Thumbnail();

    public float BadShare { get; set; }

    /// <summary>Level files mostly fail, and otherwise crawl, so that one arrives long after the tap that asked for it.</summary>
    public bool AreLevelsScarce { get; set; }

    public WebReply Answer(string url)
    {
        // Takes what follows the last slash. Without a slash LastIndexOf gives -1, and the whole
        // text is the id.
        var id = url[(url.LastIndexOf('/') + 1)..];
        var body = url == ConfigUrl ? JsonSerializer.SerializeToUtf8Bytes(RemoteValues()) : Content(id);
        // The order counts. A missing body is refused first, as the other branches need one, and a
        // scarce level goes to Ration whatever the BadShare. A share of 0 spoils nothing and a
        // share of 1 spoils everything else.
        return body is null ? WebReply.Error(404)
            : AreLevelsScarce && IsLevel(id) ? Ration(WebReply.Ok(body))
            : dice.NextSingle() < BadShare ? Spoil(WebReply.Ok(body))
            : WebReply.Ok(body) with { DelaySeconds = dice.Pick(0, 0.1, 0.5) };
    }

    static bool IsLevel(string id) => LevelConfigUtilities.AllLevelList.Any(level => level.fileId == id);

    byte[]? Content(string id)
    {
        var path = Path.Combine(TestGame.ShippedFolder, "content", id.Replace(CopyPrefix, ""));
        return !File.Exists(path) ? null
            : usesShippedLevels || id.StartsWith(CopyPrefix) || LevelConfigUtilities.DefaultAssetList.Contains(id)
                ? File.ReadAllBytes(path)
            : IsLevel(id) ? standInLevel
            : standInPicture;
    }

    WebReply Spoil(WebReply reply) => dice.Next(12) switch
    {
        0 => WebReply.Stall,
        1 => reply with { StallAfterBytes = dice.Next(reply.Body.Length) },
        2 => reply with { CutAfterBytes = dice.Next(reply.Body.Length) },
        3 => dice.OneIn(2) ? WebReply.Ok("<html>Please sign in</html>") : WebReply.Ok(Garble([.. reply.Body])),
        4 or 5 or 6 or 7 => Slow(reply),
        _ => WebReply.Error(dice.Pick(403, 404, 500, 503)),
    };

    // The game's own retries would fetch every level before the player could ask for one.
    WebReply Ration(WebReply reply) =>
        Raycaster.HitAt(Input.PointerPosition)?.GetInParents<LevelButton>() is not null && dice.OneIn(3)
            ? Slow(reply)
            : WebReply.Error(503);

    /// <summary>
    /// Derives the rate from a total time of 0.3 to 8 seconds, so large and small files take
    /// equally long: 8000 bytes over 4 seconds give 2000 a second.
    /// </summary>
    WebReply Slow(WebReply reply) => reply with { BytesPerSecond = reply.Body.Length / dice.Between(0.3f, 8) };

    byte[] Garble(byte[] body)
    {
        // The mask runs from 1 to 255 and is never 0, so the byte is sure to change.
        body[dice.Next(body.Length)] ^= (byte)dice.Next(1, 256);
        return body;
    }

    Dictionary<string, string> RemoteValues()
    {
        var values = DefaultRemoteConfig.Values();
        // The keys are copied to a list first, since the loop writes to the dictionary that it
        // would otherwise be reading.
        foreach (var key in values.Keys.Where(key => key.StartsWith("level_") && dice.OneIn(12)).ToList())
            values[key] = CopyPrefix + dice.Pick(values[key], LevelConfigUtilities.DefaultTrendConfig, "nothing");

        Vary(["true", "false"],
            FirebaseConfig.ENABLE_SHORT_INTER, FirebaseConfig.ENABLE_ADS_BREAK, FirebaseConfig.ENABLE_INTER_START);
        Vary(["true", "true", "true", "false"],
            "enable_mrec", FirebaseConfig.ENABLE_ADMOB_BANNER_COLLAP, FirebaseConfig.INDEPENDENCE_DAY_EVENT_ENABLE);
        Vary(["0", "15", "60"], FirebaseConfig.DELAY_SHOW_INITSTIALL, FirebaseConfig.DELAY_SHOW_APP_OPEN_ADS);
        Vary(["8", "20", "120"], FirebaseConfig.DELAY_SHOW_INITSTIALL_INGAME, FirebaseConfig.RELOAD_BANNER_COLLAPSE_TIME);
        Vary(["0", "0.3", "0.9"], FirebaseConfig.COMPLETION_VALUE_TO_SHOW_AD);
        // Tomorrow by the game's own clock, so the date follows any shift that Mishaps has made.
        if (dice.OneIn(6))
            values[FirebaseConfig.INDEPENDENCE_DAY_EVENT_END_TIME] = $"{Time.Now.AddDays(1):yyyy-MM-dd}";
        if (dice.OneIn(4))
            values[ForceUpdateController.FORCE_UPDATE_CONFIG] = UpdateRule();

        // Comes last so that it can hit any value, including those just varied and the update
        // rule. About one in twenty becomes something malformed or out of range.
        foreach (var key in values.Keys.Where(_ => dice.OneIn(20)).ToList())
            values[key] = dice.Pick("", "maybe", "NaN", "1e99", "../../up", "{\"isOn\":", "null", "2026-02-30");
        return values;

        // Picks anew for each key, so settings that share a list of choices still vary
        // independently.
        void Vary(string[] choices, params string[] keys) => Array.ForEach(keys, key => values[key] = dice.Pick(choices));
    }

    string UpdateRule() => JsonSerializer.Serialize(new ForceUpdateConfig
    {
        isOn = true,
        countrys = ["ALL"],
        min_version_and = Config.versionCode + 1,
        target_version_and = dice.OneIn(6) ? Config.versionCode + 1 : 0,
        time_delay_show = dice.Pick(0, 3600),
    });
}
