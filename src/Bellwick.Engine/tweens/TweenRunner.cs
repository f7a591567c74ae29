namespace Bellwick.Engine;

/// <summary>Advances every tween once a frame, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(EngineObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Step(FrameClock clock)
    {
        // A tween that a completion starts has its first turn in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsStep)
                    tween.Advance(tween.IsUnscaled ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception);
            }
        }

        // Steps are kept as long as they can be found by their target.
        tweens.RemoveAll(static tween => !tween.IsAlive || tween is { IsStep: true, Target: null });
    }
}
