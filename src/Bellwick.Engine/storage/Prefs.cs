using System.Globalization;

namespace Bellwick.Engine;

/// <summary>The preference store. Safe on any thread. A value of another type reads as the fallback.</summary>
public static class Prefs
{
    static PrefStore Store => GameEngine.Current.Prefs;

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Find(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"{key} must be a finite number.");

        // By way of text, so that 0.1 is not stored as 0.10000000149.
        Store.Set(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));
    }

    public static void SetString(string key, string value) => Store.Set(key, value ?? "");

    /// <summary>Saves at the end of this frame rather than within a second.</summary>
    public static void Flush() => Store.Flush();
}
