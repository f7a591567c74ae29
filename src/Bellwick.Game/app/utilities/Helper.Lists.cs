namespace Bellwick.Game;

public static partial class Helper
{
    const int FirstRowSize = 5;

    static readonly int[][] SmallLayouts =
        [[1], [2], [1, 2], [2, 2], [1, 2, 2], [1, 2, 2, 1], [1, 2, 2, 2], [1, 2, 3, 2], [1, 2, 3, 3], [2, 3, 3, 2]];

    public delegate int Compare<in T>(T first, T second);

    /// <summary>Shuffles in place, by as many random swaps as there are elements.</summary>
    public static List<T> DisruptiveListObject<T>(List<T> list) => Shuffle<List<T>, T>(list);

    /// <inheritdoc cref="DisruptiveListObject"/>
    public static List<int> DisruptiveList(List<int> list) => DisruptiveListObject(list);

    /// <inheritdoc cref="DisruptiveListObject"/>
    public static List<T> DisruptiveListSelf<T>(this List<T> list) => DisruptiveListObject(list);

    /// <inheritdoc cref="DisruptiveListObject"/>
    public static T[] DisruptiveArrayObject<T>(T[] array) => Shuffle<T[], T>(array);

    public static void SelectionSortList<T>(List<T> list, Compare<T> compare)
    {
        for (var place = 0; place < list.Count; place++)
        {
            var least = place;
            for (var later = place + 1; later < list.Count; later++)
                least = compare(list[later], list[least]) < 0 ? later : least;
            (list[place], list[least]) = (list[least], list[place]);
        }
    }

    /// <summary>A number from first up to but not including last that is neither negative nor excluded.</summary>
    /// <exception cref="ArgumentException">There is no such number.</exception>
    public static int RandomCustom(int first, int last, List<int> excluded)
    {
        first = Math.Max(first, 0);
        if (excluded.Distinct().Count(value => value >= first && value < last) >= last - first)
            throw new ArgumentException("Every number of the range is excluded.", nameof(excluded));

        int drawn;
        do
            drawn = Chance.Range(first, last);
        while (excluded.Contains(drawn));
        return drawn;
    }

    /// <summary>Any element other than the old value, or the old value if there is none.</summary>
    public static int RandomUnduplicated(int oldValue, List<int> list) =>
        DisruptiveList([.. list]).FirstOrDefault(value => value != oldValue, oldValue);

    /// <summary>Any element that is not among the old values, or 0 if there is none.</summary>
    public static int RandomUnduplicated(List<int> list, List<int> oldValues) =>
        DisruptiveList([.. list]).Find(value => !oldValues.Contains(value));

    /// <summary>The sizes of the rows in which so many items make a rounded heap.</summary>
    public static List<int> SetPos(int numCount, int MaxERow) => numCount >= 1 && numCount <= SmallLayouts.Length
        ? [.. SmallLayouts[numCount - 1]]
        : [.. PosHandle(numCount / 2, MaxERow), .. PosHandle(numCount - numCount / 2, MaxERow).AsEnumerable().Reverse()];

    /// <summary>
    /// Rows that start at five and grow by one up to the largest size, with the remainder wherever it fits the slope.
    /// </summary>
    public static List<int> PosHandle(int numCount, int MaxERow)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(MaxERow);
        List<int> rows = [];
        var left = numCount;
        for (var size = Math.Min(FirstRowSize, MaxERow); left >= size; size = Math.Min(size + 1, MaxERow))
        {
            rows.Add(size);
            left -= size;
        }

        if (left <= 0)
            return rows;
        if (rows.Count == 0 || left >= rows[^1])
            return [.. rows, left];
        if (left <= rows[0] || rows.Count(size => size < MaxERow) < left)
            return [left, .. rows];
        return [.. rows.Select((size, index) => index < left ? size + 1 : size)];
    }

    static TList Shuffle<TList, T>(TList items) where TList : IList<T>
    {
        for (var swaps = 0; swaps < items.Count; swaps++)
        {
            var (a, b) = (Chance.Range(0, items.Count), Chance.Range(0, items.Count));
            (items[a], items[b]) = (items[b], items[a]);
        }

        return items;
    }
}
