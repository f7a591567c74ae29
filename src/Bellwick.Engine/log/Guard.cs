namespace Bellwick.Engine;

/// <summary>Runs the game's callbacks so that one that throws is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static action => action());
    }

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
