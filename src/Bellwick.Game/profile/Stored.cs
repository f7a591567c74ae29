namespace Bellwick.Game;

/// <summary>The profile's conventions on top of the preference store. To save is to set and flush.</summary>
static class Stored
{
    const int LargestCount = 999_999_999;

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>A count that is never negative and always has room to grow, whatever the file says.</summary>
    public static int GetCount(string key, int fallback = 0) => Math.Clamp(Prefs.GetInt(key, fallback), 0, LargestCount);

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static void Save(string key, bool value) => Save(key, value ? 1 : 0);

    public static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }

    public static void Save(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Flush();
    }
}
