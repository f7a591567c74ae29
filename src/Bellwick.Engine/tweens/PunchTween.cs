namespace Bellwick.Engine;

/// <summary>Knocks a value aside and lets it swing back to where it was; the ease shapes each swing.</summary>
sealed class PunchTween(
    EngineObject target, Vector3 punch, float seconds, int vibrato, float elasticity, Func<Vector3> read, Action<Vector3> write)
    : Tween(target, seconds)
{
    readonly int swings = Math.Max(2, (int)(vibrato * seconds));
    Vector3 rest;

    private protected override void Begin() => rest = read();

    private protected override void Show(float share, int round, bool backwards)
    {
        var progress = (backwards ? 1 - share : share) * swings;
        var swing = (int)progress;
        write(rest + punch * float.Lerp(Reach(swing), Reach(swing + 1), Ease.At(progress - swing)));
    }

    float Reach(int turn) => turn == 0 || turn >= swings ? 0 : (1 - (turn - 1f) / swings) * (turn % 2 == 1 ? 1 : -elasticity);
}
