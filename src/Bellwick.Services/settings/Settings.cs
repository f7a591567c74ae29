namespace Bellwick.Services;

/// <summary>
/// What an installation may change in settings.json: addresses, ad unit ids and keys. With no address set, no request
/// leaves the machine.
/// </summary>
public sealed record Settings
{
    /// <summary>A static host that serves level content by resource id; without one, the folder beside the executable.</summary>
    public string? ContentUrl { get; init; }

    /// <summary>The file or address of the remote configuration; without one, remote-config.json in the data folder.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>A service that answers with the device's country; without one, the system's region is used.</summary>
    public string? GeolocationUrl { get; init; }

    public string? SheetServiceUrl { get; init; }

    public float SheetTimeoutSeconds { get; init; } = 10;

    public string PrivacyPolicyUrl { get; init; } = "https://bellwick.example/privacy";

    public AdSettings Ads { get; init; } = new();
}
