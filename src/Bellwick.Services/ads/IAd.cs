namespace Bellwick.Services;

/// <summary>An ad of any format. Its events may come on any thread, and never inside the call that caused them.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action<AdRevenue>? Paid;

    /// <param name="extras">Options that the network understands.</param>
    void Load(IReadOnlyDictionary<string, string>? extras = null);

    /// <summary>Takes the ad off the screen for good. It raises nothing afterwards.</summary>
    void Destroy();
}
