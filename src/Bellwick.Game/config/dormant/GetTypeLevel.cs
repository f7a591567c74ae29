namespace Bellwick.Game;

/// <summary>For developers: reads the level-type sheet into five lists of level numbers.</summary>
public sealed class GetTypeLevel : Component
{
    /// <summary>A note of the document's id; <see cref="LoadData"/> is given its own.</summary>
    public string docID { get; set; } = "";

    /// <summary>The sheet's tab.</summary>
    public int sheetID { get; set; }

    public List<ScanLevel> lsScanLevels { get; private set; } = [];

    public LevelTypee lsLevelType { get; } = new();

    public async Task LoadData(string dataID)
    {
        lsScanLevels = [];
        var rows = await CSVOnlineReader.ReadGSheet(dataID, sheetID);
        lsScanLevels.AddRange(rows.Select(ScanLevel.Read));
        Soft();
    }

    /// <summary>Appends the rows to the five lists, which are never cleared.</summary>
    public void Soft()
    {
        foreach (var row in lsScanLevels)
        {
            lsLevelType.boomLevel.Add(row.boomLevel);
            lsLevelType.cageLevel.Add(row.CageLevel);
            lsLevelType.sleepLevel.Add(row.Sleep);
            lsLevelType.eggLevel.Add(row.Egg);
            lsLevelType.lockStandLevel.Add(row.LockStandLevel);
        }
    }
}
