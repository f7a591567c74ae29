/*
 * Presents a flat array of levels as rows of a recycling list. OnEnter has to come first, since it
 * registers this object as the list's source and stores the mode before ChangeData swaps the array
 * and reloads. The list then asks back for the row count, the row height and the filled rows,
 * which are built from the stored array and mode.
 */
namespace Bellwick.Game;

/// <summary>Feeds the recycling list with the levels of one mode, a row at a time.</summary>
public sealed class ScrollerController : Component, IRecyclingListSource
{
    const float delayTime = 0.2f;
    const float TimeX = 0.3f;
    const Ease tweenType = Ease.OutBack;

    public RecyclingList List { get; set; } = null!;
    public Template<LevelRowView> LevelRowView { get; set; } = null!;
    public int numberOfCellsPerRow { get; set; } = 2;
    public float RowHeight { get; set; }

    public LevelData[] LevelDataArray { get; private set; } = [];
    public PlayMode PlayMode { get; private set; }

    public void OnEnter(LevelData[] levelDatas, PlayMode playMode)
    {
        List.Source = this;
        PlayMode = playMode;
        ChangeData(levelDatas);
    }

    public void ChangeData(LevelData[] levelDatas)
    {
        LevelDataArray = levelDatas;
        InitScroller();
    }

    /// <summary>
    /// Rounds up so that a partly filled last row still counts: 5 levels at 2 a row give 3 rows,
    /// and an empty array gives 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => (int)MathF.Ceiling((float)LevelDataArray.Length / numberOfCellsPerRow);

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeRow(LevelRowView);
        row.SetData(LevelDataArray, dataIndex * numberOfCellsPerRow, PlayMode);
        return row;
    }

    void InitScroller()
    {
        List.Reload();
        var row = Math.Min(GameController.Instance.configController.GetMaxLevel(PlayMode), 1) / numberOfCellsPerRow;
        AfterRealTime(delayTime, () => List.ScrollToRow(row, tweenType, TimeX * row / 2));
    }
}
