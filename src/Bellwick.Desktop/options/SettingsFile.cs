using System.Text.Json;
using System.Text.Json.Serialization;
using Bellwick.Services;

namespace Bellwick.Desktop;

/// <summary>Reads the optional settings.json. It is strict, as a misspelt name would otherwise silently do nothing.</summary>
static class SettingsFile
{
    const string Name = "settings.json";

    /// <summary>The file's settings, with the command line's on top.</summary>
    /// <exception cref="HostException">The file cannot be read, or something in it is wrong.</exception>
    public static Settings Load(LaunchOptions options)
    {
        var path = Path.Combine(options.DataFolder, Name);
        var settings = Path.Exists(path) ? Checked(Read(path), path) : new Settings();
        return settings with
        {
            ContentUrl = options.ContentUrl ?? settings.ContentUrl,
            RemoteConfig = options.RemoteConfig ?? settings.RemoteConfig,
        };
    }

    static Settings Read(string path)
    {
        var strict = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            AllowDuplicateProperties = false,
        };

        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), strict)
                ?? throw new HostException($"{path} must hold a JSON object.");
        }
        catch (JsonException exception)
        {
            // Not the parser's own message, which can quote the file, and the file holds keys.
            var place = exception.Path is ['$', '.', .. var member] ? $" at {Printable(member)}" : "";
            throw new HostException(
                $"{path}, line {exception.LineNumber + 1}: bad JSON, an unknown name or a wrong value{place}.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new HostException($"{path} cannot be read: {exception.Message}");
        }
    }

    // A name may hold anything, and a terminal acts on control characters.
    static string Printable(string text) =>
        string.Concat(text.Select(character => char.IsControl(character) ? $"\\u{(int)character:x4}" : character.ToString()));

    static Settings Checked(Settings settings, string path)
    {
        if (!float.IsFinite(settings.SheetTimeoutSeconds) || settings.SheetTimeoutSeconds <= 0)
            throw new HostException($"{path}: {nameof(settings.SheetTimeoutSeconds)} must be more than 0.");

        var folder = Path.GetDirectoryName(path)!;
        return settings with
        {
            ContentUrl = Url(settings.ContentUrl, nameof(settings.ContentUrl)),
            RemoteConfig = Addresses.CheckFileOrUrl(settings.RemoteConfig, $"{path}: {nameof(settings.RemoteConfig)}", folder),
            GeolocationUrl = Url(settings.GeolocationUrl, nameof(settings.GeolocationUrl)),
            SheetServiceUrl = Url(settings.SheetServiceUrl, nameof(settings.SheetServiceUrl)),
            PrivacyPolicyUrl = Url(settings.PrivacyPolicyUrl, nameof(settings.PrivacyPolicyUrl))!,
        };

        string? Url(string? text, string member) => Addresses.CheckUrl(text, $"{path}: {member}");
    }
}
