namespace Bellwick.Game;

/// <summary>
/// Makes callbacks for the outside services, which may call from threads of their own: they take effect at once on the main
/// thread, and are handed over to it from any other. Make them on the main thread.
/// </summary>
static class FromAnyThread
{
    public static Action Do(Action effect)
    {
        // A vendor's thread knows nothing of the running game, so the way back is taken along.
        var main = MainThread.Context;
        return () => HandOver(main, effect);
    }

    public static Action<T> Do<T>(Action<T> effect)
    {
        var main = MainThread.Context;
        return argument => HandOver(main, () => effect(argument));
    }

    public static Action<T1, T2> Do<T1, T2>(Action<T1, T2> effect)
    {
        var main = MainThread.Context;
        return (first, second) => HandOver(main, () => effect(first, second));
    }

    public static Action Log(string line) => Do(() => Engine.Log.Info(line));

    static void HandOver(SynchronizationContext main, Action effect)
    {
        if (SynchronizationContext.Current == main)
            effect();
        else
            main.Post(_ => effect(), null);
    }
}
