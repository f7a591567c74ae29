using System.Text.Json;

namespace Bellwick.ContentBuilder;

/// <summary>The figures of one level by which its hiding is judged, as `stats --json` prints them.</summary>
sealed record LevelStats(string Level, IReadOnlyList<ObjectStats> Objects, IReadOnlyList<string> Drawings, int Moving)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static LevelStats Of(LevelPlan plan, PropLibrary props, LookAlikes lookAlikes)
    {
        var objects = plan.Objects.Select(hidden => new ObjectStats(
            hidden.Name, MathF.Round(LevelChecks.Visibility(plan, hidden), 3), lookAlikes.Count(plan, hidden)));
        return new(plan.File.Key, [.. objects], [.. DrawingsOf(plan, props).Order(StringComparer.Ordinal)], plan.Moving.Count());
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public string Summary()
    {
        var visible = Objects.Count == 0 ? 0 : Objects.Average(hidden => hidden.Visible);
        var decoyed = Objects.Count(hidden => hidden.LookAlikes >= LookAlikes.Enough);
        return $"{Level}  {visible * 100,3:0}% visible  {decoyed,2}/{Objects.Count,-2} with look-alikes  " +
            $"{Moving,2} moving  {Drawings.Count,3} drawings";
    }

    /// <summary>Every prop and person drawn, whatever its colours or size; planting and ground are not counted.</summary>
    static IEnumerable<string> DrawingsOf(LevelPlan plan, PropLibrary props) => plan.Things
        .Where(thing => !thing.IsFrontOfOther)
        .SelectMany(thing => thing.Drawing.Figure is { } figure
            ? [$"{Thing.Person} {figure}"]
            : thing.Drawing.UsedProps.Prepend(thing.Name).Where(name => !props.IsPlanting(name)))
        .Distinct();
}

