namespace Bellwick.Game;

public sealed partial class AnimLevel
{
    /// <summary>Seconds of real time before a skeleton reacts, which leave the found object its moment.</summary>
    public const float ReactionDelay = 1;

    const float HapticSeconds = 1.6f;
    const float SecondsBetweenSounds = 0.2f;

    /// <summary>Stops drawing the found object at once, and reacts a moment later.</summary>
    public void ActiveGoalAnim(AnimLevelInfo info)
    {
        if (info.Slot != "")
            Skeleton.Skeleton.SetAttachment(info.Slot, null);
        if (info.AnimNames is not { Length: > 0 } chain)
            return;

        AfterRealTime(ReactionDelay, () =>
        {
            if (info.IsHapticInAnim)
                Buzz.Hold(HapticSeconds);

            var music = GameController.Instance.MusicManager;
            foreach (var (index, sound) in info.LevelSoundID.Index())
                AfterRealTime((index + 1) * SecondsBetweenSounds, () => music.PlayLevelSound(sound));
            Play(chain, info.IsLoops);
        });
    }

    /// <summary>Plays <see cref="AnimActives"/> a moment later.</summary>
    public void ActiveAnim() => AfterRealTime(ReactionDelay, () => Play(AnimActives, []));

    void Play(string[] chain, bool[] loops)
    {
        foreach (var (index, animation) in chain.Index())
        {
            var loop = index < loops.Length ? loops[index] : index == chain.Length - 1;
            if (index == 0)
                Skeleton.Skeleton.Play(0, animation, loop);
            else
                Skeleton.Skeleton.Queue(0, animation, loop);
        }
    }
}
