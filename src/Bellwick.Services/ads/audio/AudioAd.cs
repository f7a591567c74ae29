namespace Bellwick.Services;

/// <param name="EstimatedRevenue">In US dollars.</param>
public sealed record AudioAd(AudioAdFormat Format, double EstimatedRevenue);
