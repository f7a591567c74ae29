namespace Bellwick.Game;

/// <summary>Small operations shared across the game.</summary>
public static class Utils
{
    public static UnlockCondition ConvertPlayMode(PlayMode playMode) => playMode switch
    {
        PlayMode.Animal => UnlockCondition.ANIMAL,
        PlayMode.Trend => UnlockCondition.TREND,
        PlayMode.Clean => UnlockCondition.CLEAN,
        PlayMode.NormalNew => UnlockCondition.NORMAL_NEW,
        PlayMode.IndependenceDayEvent => UnlockCondition.INDEPENDENCE_DAY_EVENT,
        _ => UnlockCondition.NORMAL,
    };

    /// <summary>The app's debug log, whose output is switched off.</summary>
    public static void AnDebugLog(string text, LogTag tag)
    {
    }

    /// <inheritdoc cref="AnDebugLog"/>
    public static void AnDebugLogError(string text, LogTag tag)
    {
    }

    /// <summary>Minutes and seconds, or from an hour on the hours of the day and minutes.</summary>
    public static string FormatTimeToStringType(int seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        var time = TimeSpan.FromSeconds(seconds);
        return time.TotalHours < 1 ? $"{time.Minutes:D2}m {time.Seconds:D2}s" : $"{time.Hours:D2}h {time.Minutes:D2}m";
    }

    /// <summary>The entries directly in a folder that have the extension; none when the folder cannot be listed.</summary>
    public static string[] GetFilepathsByExtension(string? folder, string? extension) =>
        GetFilePathsByPatternAndExtension(folder, "", extension);

    public static string[] GetFilePathsByPatternAndExtension(string? folder, string? pattern, string? extension)
    {
        if (string.IsNullOrEmpty(folder) || string.IsNullOrEmpty(extension))
            return [];

        try
        {
            return Directory.GetFileSystemEntries(folder, $"{pattern}*.{extension}");
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileError())
        {
            return [];
        }
    }

    /// <summary>Shows so many rows under a layout, reusing its children and hiding those left over.</summary>
    public static List<T> OnScrollInit<T>(Node layout, Template<T> row, int count) where T : Component
    {
        while (layout.Children.Count < count)
            row.Instantiate(layout);
        foreach (var (index, child) in layout.Children.Index())
            child.Active = index < count;
        return [.. layout.Children.Take(count).Select(child => child.Get<T>()!)];
    }
}
