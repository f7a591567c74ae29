namespace Bellwick.Game;

/// <summary>
/// The analytics facade. Events before it is ready are dropped, and no failure of the service reaches the game.
/// </summary>
public sealed partial class AnalyticsController : Component
{
    /// <summary>Setting it sends what <see cref="LogEventFirebase"/> has held back.</summary>
    public static bool firebaseInitialized
    {
        get => State.m_firebaseInitialized;
        set
        {
            State.m_firebaseInitialized = value;
            if (value)
                StoredAction.RunOnce(ref State.onFinishFirebaseInit);
        }
    }

    static Readiness State => Statics.Of<Readiness>();

    static IAnalytics Service => Statics.Get<IAnalytics>();

    /// <summary>Sends an event now, or as soon as analytics is ready.</summary>
    public static void LogEventFirebase(string eventName, params Parameter[] parameters)
    {
        if (firebaseInitialized)
            Send([eventName], parameters);
        else
            State.onFinishFirebaseInit += () => Send([eventName], parameters);
    }

    protected override void OnQuit()
    {
        if (firebaseInitialized)
        {
            Swallowing(() => Service.SetUserProperty("retent_type", $"{UseProfile.RetentionD}"));
            Swallowing(() => Service.SetUserProperty("days_played", $"{UseProfile.DaysPlayed}"));
        }

        Swallowing(Service.Flush);
    }

    static void Send(string[] names, params Parameter[] parameters)
    {
        if (firebaseInitialized)
            Swallowing(() => Array.ForEach(names, name => Service.LogEvent(name, parameters)));
    }

    static void Swallowing(Action report)
    {
        try
        {
            report();
        }
        catch (Exception)
        {
            // A lost report is not worth a line in the log, let alone the player's attention.
        }
    }

    sealed class Readiness
    {
        public bool m_firebaseInitialized;
        public Action? onFinishFirebaseInit;
    }
}
