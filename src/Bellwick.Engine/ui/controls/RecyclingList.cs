namespace Bellwick.Engine;

/// <summary>A vertical list that keeps only its visible rows, and reuses those that scroll out of view.</summary>
public sealed class RecyclingList : Component
{
    readonly List<Component> shown = [];
    readonly Stack<Component> spare = new();

    // The top of each row, and after them the top that one more row would have.
    float[] tops = [0];
    int firstShown;
    Routine? jump;

    public required ScrollView View { get; init; }

    public IRecyclingListSource? Source { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }

    public int RowCount => tops.Length - 1;

    /// <summary>A spare row, or a new one from the template. All rows of a list share one template.</summary>
    public T TakeRow<T>(Template<T> template) where T : Component
    {
        if (!spare.TryPop(out var row))
            return template.Instantiate(View.Content);

        row.Node.Active = true;
        return (T)row;
    }

    /// <summary>Asks the source for everything again and scrolls to the top.</summary>
    public void Reload()
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);

        tops = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        tops[0] = Padding;
        for (var i = 0; i < RowCount; i++)
            tops[i + 1] = tops[i] + Source!.GetCellViewSize(this, i);

        View.Content.SizeDelta = View.Content.SizeDelta with { Y = tops[^1] + Padding };
        jump?.Stop();
        View.JumpTo(0);
        ShowVisibleRows();
    }

    /// <summary>Brings a row to the top of the view, as far as the list's length allows.</summary>
    public void ScrollToRow(int index, Ease ease, float seconds)
    {
        var row = Math.Clamp(index, 0, RowCount);
        var target = Math.Clamp(row == 0 ? 0 : tops[row], 0, View.MaxOffset);
        jump?.Stop();
        jump = StartRoutine(Jump(View.Offset, target, ease, seconds));
    }

    protected override void OnLayout() => ShowVisibleRows();

    IEnumerator<Wait> Jump(float from, float to, Ease ease, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            View.JumpTo(float.Lerp(from, to, ease.At(elapsed / seconds)));
            yield return Wait.NextFrame;
        }

        View.JumpTo(to);
    }

    void ShowVisibleRows()
    {
        if (RowCount == 0)
            return;

        var (first, last) = (RowAt(View.Offset), RowAt(View.Offset + View.RectNode.Size.Y));
        for (; shown.Count > 0 && firstShown < first; firstShown++)
            Recycle(0);
        while (shown.Count > 0 && firstShown + shown.Count - 1 > last)
            Recycle(shown.Count - 1);

        if (shown.Count == 0)
            firstShown = first;
        while (firstShown > first)
            shown.Insert(0, Show(--firstShown));
        while (firstShown + shown.Count <= last)
            shown.Add(Show(firstShown + shown.Count));
    }

    int RowAt(float offset)
    {
        var found = Array.BinarySearch(tops, offset);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, RowCount - 1);
    }

    Component Show(int index)
    {
        var row = Source!.GetCellView(this, index, index);
        var rect = row.RectNode;
        var height = tops[index + 1] - tops[index];
        rect.AnchorMin = Anchor.TopLeft;
        rect.AnchorMax = Anchor.TopRight;
        rect.SizeDelta = new Vector2(0, height);
        rect.AnchoredPosition = new Vector2(0, -tops[index] - height * (1 - rect.Pivot.Y));
        return row;
    }

    void Recycle(int place)
    {
        var row = shown[place];
        shown.RemoveAt(place);
        row.Node.Active = false;
        spare.Push(row);
    }
}
