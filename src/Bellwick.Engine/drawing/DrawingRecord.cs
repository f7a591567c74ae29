using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// The calls of one drawing in order. Two drawings with the same record onto the same pixels, with the same stamps at hand,
/// come out the same; where their records differ, so may their pixels.
/// </summary>
sealed class DrawingRecord
{
    readonly List<DrawingStep> steps = [];

    /// <summary>False when the drawing that it records was cut short by a fault, and so cannot be compared.</summary>
    public bool IsWhole { get; set; }

    public void Clear()
    {
        steps.Clear();
        IsWhole = true;
    }

    public void Add(in DrawingStep step) => steps.Add(step);

    /// <summary>Says that the last step's pixels may come out otherwise when it is drawn again.</summary>
    public void UnsettleLast() => steps[^1] = steps[^1] with { IsUnsettled = true };

    /// <summary>
    /// Takes in the pixels in which a drawing with this record may differ from one with the other: the areas of the steps
    /// that differ, or the whole window when a step that reaches further has changed, or the two do not pair up.
    /// </summary>
    public void ChangedSince(DrawingRecord before, ChangedAreas changes)
    {
        if (!IsWhole || !before.IsWhole || steps.Count != before.steps.Count)
        {
            changes.SetWhole();
            return;
        }

        for (var i = 0; i < steps.Count; i++)
        {
            var (now, then) = (steps[i], before.steps[i]);
            if (now.Equals(then) && !then.IsUnsettled)
                continue;
            if (now.Kind != then.Kind || !now.PaintsOnlyItsArea || !IsFinite(now.Area) || !IsFinite(then.Area))
            {
                changes.SetWhole();
                return;
            }

            changes.Add(now.Area);
            changes.Add(then.Area);
        }
    }

    static bool IsFinite(SKRect rect) =>
        float.IsFinite(rect.Left) && float.IsFinite(rect.Top) && float.IsFinite(rect.Right) && float.IsFinite(rect.Bottom);
}
