/*
 * Holds build constants, a policy link read from Settings, and a first version number kept in
 * Prefs.
 */
namespace Bellwick.Game;

/// <summary>The values that are fixed per build.</summary>
public static class Config
{
    public const int versionCode = 2025080101;
    public const int settingVersionCode = versionCode;
    public const string versionName = "1.1.8";
    public const string settingVersionName = versionName;
    public const string package_name = "com.velmor.bellwick";
    public const string OPEN_LINK_RATE = "market://details?id=" + package_name;

    const string FirstInstallKey = "VERSION_FIRST_INSTALL";

    public static string LinkPolicy => Statics.Get<Settings>().PrivacyPolicyUrl;

    /// <summary>
    /// Integer division drops the last two digits: 2025080101 becomes 20250801.
    /// </summary>
    public static int VersionCodeAll => versionCode / 100;

    /// <summary>The version that first asked.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            // Zero counts as not yet stored. Once written, the number survives later builds with a
            // higher versionCode.
            if (Prefs.GetInt(FirstInstallKey) == 0)
                Prefs.SetInt(FirstInstallKey, versionCode);
            return Prefs.GetInt(FirstInstallKey);
        }
    }
}
