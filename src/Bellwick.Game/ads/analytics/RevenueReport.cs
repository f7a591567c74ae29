namespace Bellwick.Game;

/// <summary>Handlers for an ad's paid event.</summary>
static class RevenueReport
{
    public static Action<AdRevenue> FromMediation() => FromAnyThread.Do<AdRevenue>(revenue => AnalyticsController.LogAdsRevenue(
        revenue.Network, revenue.UnitId, revenue.Format, revenue.Amount, "USD", MediationType.Max, isSubRevenue: false));

    /// <param name="valueOfMicros">
    /// Some formats have always been reported in single precision, and their figures must stay comparable.
    /// </param>
    public static Action<AdRevenue> FromNetwork(string label, Func<long, double> valueOfMicros) =>
        FromAnyThread.Do<AdRevenue>(revenue => AnalyticsController.LogAdsRevenue(
            "admob", label, label, valueOfMicros(revenue.Micros), revenue.Currency, MediationType.Admob, isSubRevenue: true));
}
