namespace Bellwick.Game;

public sealed partial class MusicManager
{
    public void PlayBackgroundMusic() =>
        PlaySound(GetClipInList(clips.GetValueOrDefault(NameMusic.Background), 0), SourceAudio.Music);

    public void PlayButtonSound() => PlaySound(NameMusic.Button, SourceAudio.Effect);

    public void PlayButtonSound(int track) => PlayEffect(NameMusic.Button, track);

    /// <summary>Track 0 is the tap on an object, track 1 its landing in the tray.</summary>
    public void PlayCorrectSound(int track) => PlayEffect(NameMusic.Correct, track);

    public void PlayStarSound() => PlaySound(NameMusic.Star, SourceAudio.Effect);

    public void PlayWrongSound() => PlaySound(NameMusic.Wrong, SourceAudio.Effect);

    public void PlayLevelSound(int track) => PlayEffect(NameMusic.Level, track);

    public void PlayCompleteSound() => PlaySound(NameMusic.Win, SourceAudio.Effect);

    public void PlayLoseSound() => PlaySound(NameMusic.Lose, SourceAudio.Effect);

    public void PlayClaimCoinSound() => PlaySound(NameMusic.ClaimCoin, SourceAudio.Effect);

    public void PlayClaimCoinsSound() => PlaySound(NameMusic.ClaimCoins, SourceAudio.Effect);

    /// <summary>Plays any one of the id's clips.</summary>
    public void PlaySound(NameMusic name, SourceAudio channel) =>
        PlaySound(GetClipInList(clips.GetValueOrDefault(name)), channel);

    /// <summary>Plays a clip on the interface channel, over whatever that is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (MasterVolume != 0)
            soundUISource.PlayOneShot(clip);
    }

    /// <summary>Collecting and picking up are silent in this game.</summary>
    public void PlayPickupSound()
    {
    }

    /// <inheritdoc cref="PlayPickupSound"/>
    public void PlayCollectItemSound()
    {
    }

    void PlayEffect(NameMusic name, int track) =>
        PlaySound(GetClipInList(clips.GetValueOrDefault(name), track), SourceAudio.Effect);
}
