namespace Bellwick.ContentBuilder;

/// <summary>
/// How much of its objects a level may leave in view: the share falls through each mode, so that later levels hide more.
/// </summary>
static class Curve
{
    /// <summary>The list of levels that are still to be redone to the curve, in assets/levels.</summary>
    public const string WaitingList = "to-redo.txt";

    // The normal levels start easy for four levels, then hide more, level by level, until the nineteenth.
    const float NormalStart = 0.88f;
    const float NormalEnd = 0.65f;
    const int NormalEasyLevels = 4;
    const int NormalHardFrom = 19;

    // The other modes fall from their first level to their last.
    const float OtherStart = 0.84f;
    const float OtherEnd = 0.66f;

    /// <summary>The highest mean visible share that a level may have.</summary>
    /// <param name="all">Every level of the game, which tells how many its mode has.</param>
    public static float TargetOf(LevelFile file, IReadOnlyList<LevelFile> all)
    {
        if (file.Mode == Mode.Normal)
        {
            var along = Math.Clamp((file.Number - NormalEasyLevels) / (float)(NormalHardFrom - NormalEasyLevels), 0, 1);
            return float.Lerp(NormalStart, NormalEnd, along);
        }
        var numbers = all.Where(other => other.Mode == file.Mode).Select(other => other.Number).Order().ToList();
        var place = numbers.IndexOf(file.Number);
        return numbers.Count < 2 ? OtherStart : float.Lerp(OtherStart, OtherEnd, place / (float)(numbers.Count - 1));
    }

    /// <summary>Gives each plan its target, unless it is on the waiting list; returns the faults of the list.</summary>
    public static List<string> Apply(IEnumerable<LevelPlan> plans, IReadOnlyList<LevelFile> all, string assetsFolder)
    {
        var path = Path.Combine(assetsFolder, "levels", WaitingList);
        var waiting = File.Exists(path) ? File.ReadAllLines(path).Where(line => line.Trim() != "").ToList() : [];
        var known = all.Select(file => file.Key).ToHashSet();
        List<string> faults =
        [
            .. waiting.Where(key => !known.Contains(key)).Select(key => $"levels/{WaitingList}: there is no level '{key}'"),
            .. waiting.Zip(waiting.Skip(1)).Where(pair => string.CompareOrdinal(pair.First, pair.Second) >= 0)
                .Select(pair => $"levels/{WaitingList}: '{pair.Second}' is out of order or twice; keep the list sorted"),
        ];
        foreach (var plan in plans)
            plan.CoverTarget = waiting.Contains(plan.File.Key) ? null : TargetOf(plan.File, all);
        return faults;
    }
}
