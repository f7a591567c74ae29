namespace Bellwick.Game;

/// <summary>
/// Gives each language a table of its own, and picks the device's on first use. Nothing starts it while there is only English.
/// </summary>
public sealed class LocalizeService : IService
{
    const string English = "English";

    public static IReadOnlyList<string> SupportedLanguage { get; } =
    [
        English, "Arabic", "Chinese", "French", "German", "Indonesian", "Italian", "Japanese", "Korean", "Portuguese", "Russian",
        "Spanish", "Thai", "Turkish", "Vietnamese",
    ];

    public void Init()
    {
        Localization.LoadFunction = LoadFunction;
        if (Prefs.HasKey(Localization.LanguageKey))
            return;

        var language = SupportedLanguage.Contains(Device.SystemLanguage) ? Device.SystemLanguage : English;
        Localization.Load(LoadFunction(language), merge: true);
        Localization.Language = language;
    }

    /// <param name="name">A language, or the default table's name for the stored language.</param>
    public static byte[]? LoadFunction(string name)
    {
        var language = name == Localization.DefaultTable ? Prefs.GetString(Localization.LanguageKey, English) : name;

        // The stored language becomes part of a file name, so it must be one of ours.
        return SupportedLanguage.Contains(language)
            ? Resources.Table(language == English ? "Localization" : "Localization-" + language)
            : null;
    }
}
