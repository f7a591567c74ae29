namespace Bellwick.Game.Tests;

/// <summary>Follows the completed levels across launches: none is undone, unless a crash came before its write.</summary>
sealed class SavedProgress
{
    const int LongestList = 25;

    // A failed write is tried again after two seconds.
    const double SecondsToWrite = 3;

    static readonly (int Level, PlayMode Mode)[] Levels =
        [.. Enum.GetValues<PlayMode>().SelectMany(mode => Enumerable.Range(0, LongestList).Select(level => (level, mode)))];

    List<(int Level, PlayMode Mode)> completed = [];
    List<(int Level, PlayMode Mode)> written = [];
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

    public void CheckAfterLaunch() => Expect(written);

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
