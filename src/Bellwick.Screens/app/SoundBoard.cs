/*
 * Creates the MusicManager with three audio sources on child nodes, of which only the music source
 * loops, and a table of clips keyed by NameMusic. Entry turns sound names into clips while the
 * table is being built, so each listed sound is requested from Resources at that point and not
 * when it is first played.
 */
namespace Bellwick.Screens;

/// <summary>The audio service with its sources and its clips, which are made from the recipes in <c>assets/sounds</c>.</summary>
static class SoundBoard
{
    /// <summary>
    /// Gives the names level-0 to level-7. Raising it needs a sound for each added number.
    /// </summary>
    const int LevelSounds = 8;

    public static MusicManager Build()
    {
        var node = new Node("MusicManager");
        // ToDictionary throws on a repeated key, so a NameMusic may have only one entry. Variants
        // go into that entry, as with the two clips for Correct.
        return node.Add(new MusicManager
        {
            musicSource = node.AddChild(new Node("Music")).Add(new AudioSource { Loop = true }),
            soundUISource = node.AddChild(new Node("Interface")).Add(new AudioSource()),
            effectSource = node.AddChild(new Node("Effect")).Add(new AudioSource()),
            clips = new[]
            {
                Entry(NameMusic.Background, "background"),
                Entry(NameMusic.Button, "button"),
                Entry(NameMusic.Win, "win"),
                Entry(NameMusic.Lose, "lose"),
                Entry(NameMusic.Correct, "correct-0", "correct-1"),
                Entry(NameMusic.Wrong, "wrong"),
                Entry(NameMusic.ClaimCoin, "claim-coin"),
                Entry(NameMusic.ClaimCoins, "claim-coins"),
                Entry(NameMusic.Star, "star"),
                Entry(NameMusic.Level, Enumerable.Range(0, LevelSounds).Select(track => $"level-{track}")),
            }.ToDictionary(entry => entry.name),
        });
    }

    /// <summary>
    /// The params sequence accepts both names written out one by one and a generated series, as
    /// Level uses.
    /// </summary>
    static MusicData Entry(NameMusic id, params IEnumerable<string> tracks) =>
        new() { name = id, audioClip = [.. tracks.Select(Resources.Sound)] };
}
