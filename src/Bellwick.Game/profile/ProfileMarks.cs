namespace Bellwick.Game;

/// <summary>
/// The keys of which every saved profile holds at least one: a launch stores the consent answer, and before it, when a level
/// pack is missing, that pack's id and the pinned ids. A file with none of them is no profile, whatever else it holds.
/// </summary>
public static class ProfileMarks
{
    public static IReadOnlyCollection<string> Keys { get; } =
    [
        UseProfile.ConsentKey, KEY.NEW_LOGIC_LEVEL_UNLOCKED, StaticController.PinsKey,
        UseProfile.NormalConfigKey, UseProfile.StoryConfigKey, UseProfile.CleanConfigKey,
        UseProfile.ColorConfigKey, UseProfile.AnimalConfigKey, UseProfile.TrendConfigKey,
    ];
}
