/*
 * Turns remote text into strings, booleans, numbers or records. Every getter goes through Find,
 * which asks the service only for keys in the activated set held by State, so values fetched but
 * not yet activated here stay hidden. The fetching half of the class fills that set, and until
 * then the getters return their defaults.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Bellwick.Game;

/// <summary>
/// Typed remote values. A key that this launch has not activated, or whose text does not convert, yields the default.
/// </summary>
public static partial class RemoteConfigController
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise.
    /// </summary>
    static readonly JsonSerializerOptions ByFieldName = new() { IncludeFields = true };

    static IRemoteConfigService Service => Statics.Get<IRemoteConfigService>();

    static Activation State => Statics.Of<Activation>();

    /// <summary>
    /// An activated key with empty text yields that empty text, not the default.
    /// </summary>
    public static string GetStringConfig(string key, string defaultValue) => Find(key) ?? defaultValue;

    /// <summary>
    /// Case is ignored but spaces are not: "TRUE" is true, " true" gives the default. Empty text is
    /// false.
    /// </summary>
    public static bool GetBoolConfig(string key, bool defaultValue) => Find(key)?.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => defaultValue,
    };

    /// <summary>
    /// Commas count as thousands separators, never as decimals: "1,5" reads as 15. NaN and
    /// infinities give the default.
    /// </summary>
    public static float GetFloatConfig(string key, float defaultValue) =>
        float.TryParse(Find(key), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : defaultValue;

    /// <summary>
    /// Surrounding spaces are allowed, but "1.5" and "3000000000", which exceeds an int, give the
    /// default.
    /// </summary>
    public static int GetIntConfig(string key, int defaultValue) =>
        int.TryParse(Find(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>Maps the key's text onto a new record by field name.</summary>
    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) where T : class
    {
        result = null;
        if (Find(key) is not { Length: > 0 } text)
            return false;

        try
        {
            // The JSON text null is turned into an exception so that it is logged like malformed
            // text.
            result = JsonSerializer.Deserialize<T>(text, ByFieldName) ?? throw new JsonException("The value is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"GetJsonConfig {typeof(T).Name} , key {key}, exception: {exception.Message}");
        }

        return result is not null;
    }

    static string? Find(string key) => State.firebaseRemoteKeys.Contains(key) ? Service.GetValue(key) : null;

    sealed class Activation
    {
        /// <summary>Only ever replaced as a whole, on the main thread.</summary>
        public HashSet<string> firebaseRemoteKeys { get; set; } = [];

        public bool isInit { get; set; }
    }
}
