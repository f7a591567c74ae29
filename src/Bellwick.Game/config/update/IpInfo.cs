namespace Bellwick.Game;

/// <summary>The geolocation service's answer.</summary>
public sealed record IpInfo(string? country);
