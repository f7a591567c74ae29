namespace Bellwick.Game;

// Routines that repeat. None of them is a thread, whatever its name.
public static partial class Helper
{
    const float TickSeconds = 0.02f;
    const float NearEnoughDegrees = 8;

    /// <summary>Does nothing: without a routine there is nothing to wait with.</summary>
    public static void StartActionNotUseCorutines(Action action, float time) { }

    /// <summary>Runs the action every so many seconds of real time, until the condition holds.</summary>
    public static IEnumerator<Wait> StartThread(Action action, Func<bool> conditionStop, Action? actionStop, float time)
    {
        while (true)
        {
            yield return Wait.RealSeconds(time);
            if (conditionStop())
                break;
            action();
        }

        actionStop?.Invoke();
    }

    /// <summary>Runs the action on every tick of game time, until one second short of the given time.</summary>
    public static IEnumerator<Wait> StartThread(Action action, float timeToStop, Action? actionStop)
    {
        for (var timer = TickSeconds; ; timer += TickSeconds)
        {
            yield return Wait.Seconds(TickSeconds);
            if (timer >= timeToStop - 1)
                break;
            action();
        }

        actionStop?.Invoke();
    }

    /// <summary>Eases an object's local rotation towards a value, until it is near enough.</summary>
    public static IEnumerator<Wait> DOLocalRotateQuaternion(
        Quaternion endValue, float speedRotate, Node objLookAt, Action? actionComplete)
    {
        do
        {
            yield return Wait.RealSeconds(Time.Delta);
            objLookAt.LocalRotation = TurnTowards(objLookAt.LocalRotation, endValue, speedRotate);
        }
        while (DegreesBetween(objLookAt.LocalRotation, endValue) > NearEnoughDegrees);

        actionComplete?.Invoke();
    }

    static float DegreesBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));
}
