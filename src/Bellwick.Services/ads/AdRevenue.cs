namespace Bellwick.Services;

/// <summary>What one impression earned.</summary>
/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdRevenue(string Network, string UnitId, string? Format, long Micros, string Currency)
{
    public double Amount => Micros / 1_000_000d;
}
