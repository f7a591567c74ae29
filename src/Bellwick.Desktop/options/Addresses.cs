namespace Bellwick.Desktop;

/// <summary>Checks the addresses that an installation names. Errors never repeat one, as it may hold a secret.</summary>
static class Addresses
{
    /// <summary>The address in its canonical form, or null for none.</summary>
    public static string? CheckUrl(string? text, string name)
    {
        if (text is null)
            return null;

        return Uri.TryCreate(text, UriKind.Absolute, out var url)
            && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? url.AbsoluteUri
            : throw new HostException($"{name} must be an HTTPS address, or an HTTP address on this machine.");
    }

    /// <summary>A checked address or a full path, or null for none. The file need not exist.</summary>
    public static string? CheckFileOrUrl(string? text, string name, string baseFolder)
    {
        if (text is null || text.Contains("://"))
            return CheckUrl(text, name);

        return string.IsNullOrWhiteSpace(text) || text.Contains('\0')
            ? throw new HostException($"{name} must be a file or an address.")
            : Path.GetFullPath(text, baseFolder);
    }
}
