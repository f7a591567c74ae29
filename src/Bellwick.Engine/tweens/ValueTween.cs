namespace Bellwick.Engine;

/// <summary>Eases one value from what it is at the start to a given end.</summary>
sealed class ValueTween<T>(EngineObject target, T end, float seconds, Func<T> read, Action<T> write, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    T start;

    private protected override void Begin() => start = read();

    private protected override void Show(float share, int round, bool backwards) =>
        write(blend(start, end, Ease.At(backwards ? 1 - share : share)));
}
