namespace Bellwick.Engine;

/// <summary>A value at a moment of an animation. The ease shapes the way to it from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value at a time; before the first key it is on its way from <paramref name="rest"/>.</summary>
    internal static T Sample(Keyframe<T>[] keys, float time, T rest, Func<T, T, float, T> blend)
    {
        var from = new Keyframe<T>(0, rest);
        foreach (var to in keys)
        {
            if (to.Time > time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }

        return from.Value;
    }
}
