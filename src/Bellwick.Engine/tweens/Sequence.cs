/*
 * Plays its steps on its own clock: Append lays each one after the last, and Show seeks them in
 * order up to the current time. Steps before current have ended in this round, and currentRound
 * counts the rounds played out.
 */
namespace Bellwick.Engine;

/// <summary>Tweens, waits and calls, one after another. It ends when a step is killed, and loops by restarting.</summary>
/// <param name="owner">Its target: destroying this or killing its tweens ends the sequence.</param>
public sealed class Sequence(EngineObject? owner = null) : Tween(owner, 0)
{
    readonly List<(Tween Tween, float Start)> steps = [];
    int current;
    int currentRound;

    public Sequence Append(Tween step)
    {
        step.IsStep = true;
        // The step's length is read only here, so its delay and loops must be set before it is
        // appended.
        steps.Add((step, Seconds));
        Seconds += step.TotalSeconds;
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new Interval(seconds));

    public Sequence AppendCallback(Action action) => Append(new Interval(0).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        currentRound = 0;
        Restart();
    }

    private protected override void Show(float share, int round, bool backwards)
    {
        // A long frame may pass a round's end, so the rest of that round is played first and its
        // callbacks still run.
        for (; currentRound < round; currentRound++)
        {
            PlayUpTo(double.MaxValue);
            Restart();
        }

        PlayUpTo(share < 1 ? share * Seconds : double.MaxValue);
    }

    /// <summary>
    /// Time beyond a step's end goes to the next: with steps of 0.5 and 1 second, 0.7 ends the
    /// first and seeks the second to 0.2.
    /// </summary>
    void PlayUpTo(double time)
    {
        for (; current < steps.Count && !IsCancelled; current++)
        {
            var (step, start) = steps[current];
            if (step.IsCancelled)
                Kill();
            else if (!step.Seek(Math.Min(time - start, step.TotalSeconds)))
                return;
        }
    }

    void Restart()
    {
        current = 0;
        foreach (var step in steps)
            step.Tween.Rewind();
    }

    sealed class Interval(float seconds) : Tween(null, seconds)
    {
        private protected override void Show(float share, int round, bool backwards) { }
    }
}
