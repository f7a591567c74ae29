namespace Bellwick.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what its rows are.</summary>
public interface IRecyclingListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a row with <see cref="RecyclingList.TakeRow"/>, fills it and returns it.</summary>
    /// <param name="cellIndex">The row's place in the list, which is its data index as the list does not loop.</param>
    Component GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
