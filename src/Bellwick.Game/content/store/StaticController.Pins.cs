/*
 * Keeps the set of pinned resource ids, stored in the preferences as a JSON array. The set is read
 * on first use and held in memory from then on; each change rewrites the whole array. Access goes
 * through storeLock, since even a lookup may be the one that fills the field.
 */
using System.Text.Json;

namespace Bellwick.Game;

// A pinned resource is safe from the collector, though not from DeleteResource.
public sealed partial class StaticController
{
    internal const string PinsKey = "DefaultResourceList";

    HashSet<string>? _defaultResourceList;

    /// <summary>
    /// Call only under storeLock: the first read assigns the field.
    /// </summary>
    HashSet<string> Pins => _defaultResourceList ??= ReadPins();

    public bool IsDefaultResource(string resourceId)
    {
        lock (storeLock)
            return Pins.Contains(resourceId);
    }

    public void AddDefaultResources(string resourceId) => ChangePins(pins => pins.Add(resourceId));

    public void RemoveDefaultResources(string resourceId) => ChangePins(pins => pins.Remove(resourceId));

    void ChangePins(Action<HashSet<string>> change)
    {
        lock (storeLock)
        {
            change(Pins);
            Prefs.SetString(PinsKey, JsonSerializer.Serialize(Pins));
        }
    }

    /// <summary>
    /// An absent or empty entry and the JSON text null all give an empty set. So does malformed
    /// JSON, which stays in the preferences until the next change overwrites it.
    /// </summary>
    static HashSet<string> ReadPins()
    {
        try
        {
            return Prefs.GetString(PinsKey) is { Length: > 0 } json
                ? JsonSerializer.Deserialize<HashSet<string>>(json) ?? []
                : [];
        }
        catch (JsonException)
        {
            Log.Warning("The list of pinned resources is unreadable, and starts afresh.");
            return [];
        }
    }
}
