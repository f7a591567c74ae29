namespace Bellwick.Game;

/// <summary>The analytics facade.</summary>
public sealed partial class AnalyticsController : Component
{
    public static bool firebaseInitialized
    {
        get => Statics.Of<Readiness>().m_firebaseInitialized;
        set => Statics.Of<Readiness>().m_firebaseInitialized = value;
    }

    public static void LogStartLevel(int level, UnlockCondition unlockCondition)
    {
    }

    public static void LogLevelEnd(int level, UnlockCondition unlockCondition, int playTime, bool succes)
    {
    }

    sealed class Readiness
    {
        public bool m_firebaseInitialized { get; set; }
    }
}
