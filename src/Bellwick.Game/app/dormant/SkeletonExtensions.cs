namespace Bellwick.Game;

/// <summary>Directs a character's skeleton on track 1, over whatever plays on track 0.</summary>
public static class SkeletonExtensions
{
    const int Track = 1;

    static readonly string[] TintedSlots = ["body", "clothes"];

    static Dictionary<ISkeletonView, AnimInfo> Playing => Statics.Of<Playback>().Playing;

    /// <summary>Plays an animation, unless it or one of a higher priority is playing already.</summary>
    public static void SetAnimation(
        this ISkeletonView view, string animName, bool loop, int priority = 0, Action? onComplete = null)
    {
        if (Playing.TryGetValue(view, out var current) && (current.animName == animName || current.priority > priority))
            return;

        var run = view.Skeleton.Play(Track, animName, loop);
        var info = Playing[view] = new AnimInfo(animName, loop, priority, run.Animation.Seconds);
        run.Completed += () =>
        {
            if (ReferenceEquals(Playing.GetValueOrDefault(view), info))
                Playing.Remove(view);
            onComplete?.Invoke();
        };
    }

    /// <summary>
    /// Makes the component's skeleton afresh when overwriting, and forgets what was playing on it, so that the new one takes
    /// any animation.
    /// </summary>
    public static void Initialize(ISkeletonView view, bool overwrite)
    {
        view.Initialize(overwrite);
        if (overwrite)
            Playing.Remove(view);
    }

    /// <summary>Dresses the skeleton in a mix of skins, from its setup pose.</summary>
    public static void SetSkinMix(
        this ISkeletonView view, IReadOnlyList<string> skins, string? animName = null, bool loop = true, Color? tint = null)
    {
        view.Skeleton.SetSkin(skins);
        view.Skeleton.SetToSetupPose();
        if (animName is not null)
            view.Skeleton.Play(Track, animName, loop);
        if (tint is { } colour)
            view.Tint(colour);
    }

    /// <summary>Colours a character's body and clothes, and leaves its face and what it holds alone.</summary>
    public static void Tint(this ISkeletonView view, Color colour)
    {
        foreach (var slot in view.Skeleton.Slots)
        {
            if (Array.Exists(TintedSlots, prefix => slot.Data.Name.StartsWith(prefix, StringComparison.Ordinal)))
                slot.Color = colour;
        }
    }

    sealed class Playback
    {
        public Dictionary<ISkeletonView, AnimInfo> Playing { get; } = [];
    }
}
