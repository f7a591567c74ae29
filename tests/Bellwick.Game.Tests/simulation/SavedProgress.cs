namespace Bellwick.Game.Tests;

/// <summary>
/// Follows the completed levels across launches: none is undone, unless a crash came before its write, or the profile was
/// spoiled and its last good copy, as a launch before found it, stood in.
/// </summary>
sealed class SavedProgress
{
    const int LongestList = 25;

    // A failed write is tried again after two seconds.
    const double SecondsToWrite = 3;

    static readonly (int Level, PlayMode Mode)[] Levels =
        [.. Enum.GetValues<PlayMode>().SelectMany(mode => Enumerable.Range(0, LongestList).Select(level => (level, mode)))];

    List<(int Level, PlayMode Mode)> completed = [];
    List<(int Level, PlayMode Mode)> written = [];
    List<(int Level, PlayMode Mode)> lastGoodCopy = [];
    double nextCheck;
    bool wasDiskFull;

    public static string Summary() =>
        $"{GameData.Gold} coins, {GameData.HintItem} hints, {UseProfile.CurrentStarReward}+{UseProfile.LastStarReceive} stars, "
        + string.Join(' ', Completed());

    public void NoteFullDisk() => wasDiskFull = true;

    public void Check()
    {
        if (Time.RealElapsed < nextCheck)
            return;

        if (!wasDiskFull)
            written = completed;
        Expect(completed);
    }

    /// <param name="isSpoiled">The profile was spoiled before this launch.</param>
    /// <param name="isThere">The profile was there to load, so that a good load takes a copy of it.</param>
    public void CheckAfterLaunch(bool isSpoiled, bool isThere)
    {
        // Until this launch writes the profile, the copy is all that the disk holds.
        if (isSpoiled)
            written = lastGoodCopy;
        Expect(written);
        if (!isSpoiled && isThere)
            lastGoodCopy = completed;
    }

    static List<(int Level, PlayMode Mode)> Completed() =>
        [.. Levels.Where(entry => GameData.GetLevelCompleted(entry.Level, entry.Mode))];

    void Expect(List<(int Level, PlayMode Mode)> earlier)
    {
        completed = Completed();
        nextCheck = Time.RealElapsed + SecondsToWrite;
        wasDiskFull = false;
        Assert.True(!earlier.Except(completed).Any(), $"No longer completed: {string.Join(' ', earlier.Except(completed))}");
    }
}
