namespace Bellwick.Game;

/// <summary>The remote record that says which builds are out of date, and where.</summary>
public sealed class ForceUpdateConfig
{
    public bool isOn { get; init; }

    /// <summary>Builds below this get a reminder.</summary>
    public int min_version_and { get; init; }

    /// <summary>Builds below this cannot go on.</summary>
    public int target_version_and { get; init; }

    public int min_version_ios { get; init; }

    public int target_version_ios { get; init; }

    /// <summary>The seconds that must pass between two reminders.</summary>
    public int time_delay_show { get; init; }

    /// <summary>Where the rule applies; "ALL" is everywhere.</summary>
    public string?[]? countrys { get; init; }
}
