namespace Bellwick.Game;

/// <summary>Routines that run an action later. The caller starts them on a component, with which they end.</summary>
public static partial class Helper
{
    /// <summary>Runs the action after seconds of game time.</summary>
    public static IEnumerator<Wait> StartAction(Action action, float time) => RunAfter(Wait.Seconds(time), action);

    /// <summary>Runs the action once the condition holds; it is tested once a frame.</summary>
    public static IEnumerator<Wait> StartAction(Action action, Func<bool> condition) => RunAfter(Wait.Until(condition), action);

    public static IEnumerator<Wait> StartActionRealTime(Action action, float time) => RunAfter(Wait.RealSeconds(time), action);

    static IEnumerator<Wait> RunAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
