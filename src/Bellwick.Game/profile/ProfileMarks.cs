namespace Bellwick.Game;

/// <summary>
/// The keys of which every saved profile holds at least one: a launch stores the consent answer, and before it, when a level
/// pack is missing, that pack's id and the pinned ids. The tutorial's and the consent notice's flags are among them too, as
/// they are all that a profile written by hand for a returning player needs. A file with none of them is no profile.
/// </summary>
public static class ProfileMarks
{
    public static IReadOnlyCollection<string> Keys { get; } =
    [
        UseProfile.ConsentKey, KEY.NEW_LOGIC_LEVEL_UNLOCKED, StaticController.PinsKey,
        GameData.GetKeyNewUser(), VelmorUMP.ChosenKey,
        UseProfile.NormalConfigKey, UseProfile.StoryConfigKey, UseProfile.CleanConfigKey,
        UseProfile.ColorConfigKey, UseProfile.AnimalConfigKey, UseProfile.TrendConfigKey,
    ];
}
