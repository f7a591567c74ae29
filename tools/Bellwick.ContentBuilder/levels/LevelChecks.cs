/*
 * Turns a composed plan into fault messages and changes nothing in the plan. FaultsOf paints each
 * hidden object to measure how much of it shows, then hands those figures to LevelFaults for the
 * level as a whole and to ThingFaults for each thing. Clashes compares levels with one another by
 * number and id. The rules run lazily as the result is enumerated, so the plan must stay unchanged
 * until then.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The rules that make a level fair to play.</summary>
static class LevelChecks
{
    /// <summary>The radius of an object's collider, in pixels of the picture.</summary>
    public const float TapRadius = 160;

    const float LeastVisible = 0.45f;
    const int LeastMoving = 5;

    // A level above its curve names this many of its most visible objects, which are the ones to hide better.
    const int NamedObjects = 3;
    /// <summary>
    /// The longer side of a hidden object is held to these two limits, in pixels; both limits
    /// themselves pass.
    /// </summary>
    const float SmallestObject = 64;
    const float LargestObject = 180;

    // The level grid gives this id to its "coming soon" cards.
    const int ReservedId = -2;

    public static IEnumerable<string> FaultsOf(LevelPlan plan)
    {
        // Painting is the costly part, so each object is measured once here, at the call, and both
        // sets of rules share the figures.
        var visible = plan.Objects.ToDictionary(hidden => hidden, hidden => Visibility(plan, hidden));
        return plan.Faults
            .Concat(LevelFaults(plan, visible).Select(fault => $"{plan.File.Name}: {fault}"))
            .Concat(plan.Things.SelectMany(thing => ThingFaults(plan, thing, visible)
                .Select(fault => $"{plan.File.Name}:{thing.Line}: '{thing.Name}' {fault}")));
    }

    /// <summary>What is wrong between levels.</summary>
    public static IEnumerable<string> Clashes(IReadOnlyList<LevelPlan> plans) =>
        from pair in plans.SelectMany((plan, index) => plans.Take(index).Select(earlier => (plan, earlier)))
        let sameNumber = (pair.plan.File.Mode, pair.plan.File.Number) == (pair.earlier.File.Mode, pair.earlier.File.Number)
        where sameNumber || pair.plan.Id == pair.earlier.Id
        select $"{pair.plan.File.Name}: has the same {(sameNumber ? "number" : "id")} as {pair.earlier.File.Name}";

    /// <summary>The part of an object, from 0 to 1, that nothing covers when the level starts.</summary>
    public static float Visibility(LevelPlan plan, Thing hidden)
    {
        // Both rasters cover the same area, which makes their coverages comparable.
        var area = hidden.Bounds;
        using var whole = Raster.Paint(area, canvas => hidden.Paint(canvas, Moment.Start));
        using var seen = Raster.Paint(area, canvas =>
        {
            // The whole object is painted without this clip, so a part beyond the picture's edge
            // counts as covered.
            canvas.ClipRect(LevelPlan.Picture);
            hidden.Paint(canvas, Moment.Start);
            // DstOut makes what is painted in here erase the object by its own opacity. If 550 of
            // 1000 are erased, the result is 0.45, which just passes LeastVisible.
            canvas.Blend(SKBlendMode.DstOut, _ =>
            {
                // The holder's arm lies over what it holds, so it covers too. First throws if the
                // holder's drawing has no such part.
                hidden.Holder?.Paint(canvas, hidden.Holder.Drawing.Parts.First(part => part.Bone == Thing.HoldingArm).Picture);
                foreach (var item in plan.InFrontOf(hidden, area))
                    item.Paint(canvas, Moment.Start);
            });
        });
        // An object that paints nothing gives 0 instead of a division by zero, and ThingFaults
        // then reports it.
        return seen.Coverage() / Math.Max(whole.Coverage(), 1);
    }

    static IEnumerable<string> LevelFaults(LevelPlan plan, Dictionary<Thing, float> visible)
    {
        if (plan.Title == "")
            yield return "has no title";
        if (plan.Id == ReservedId)
            yield return $"has the id {ReservedId}, which is reserved";
        if (!plan.Things.Any(thing => thing is { Moves: true, Role: Role.Scenery, Holder: null }))
            yield return "nothing moves";
        // An object without a holder compares null with its name and so does not count.
        if (!plan.Objects.Any(hidden => hidden.Holder?.Reaction?.Object == hidden.Name))
            yield return "no hidden object is held by a person who reacts to it";
        // A level without a target skips the average as well as the count of moving things below.
        if (plan.CoverTarget is not { } target)
            yield break;
        // Average throws on an empty sequence, hence the count first. Figures of 0.9, 0.5 and 0.4
        // average 0.6, a fault where the target is 0.55.
        if (visible.Count > 0 && visible.Values.Average() is var mean && mean > target)
        {
            var plainest = visible.OrderByDescending(entry => entry.Value).Take(NamedObjects)
                .Select(entry => $"'{entry.Key.Name}' {entry.Value * 100:0}%");
            yield return $"its objects are {mean * 100:0.#}% visible on average, and its place allows {target * 100:0.#}%; " +
                $"hide the plainest better: {string.Join(", ", plainest)}";
        }
        if (plan.Moving.Count() is < LeastMoving and var moving)
            yield return $"has {moving} moving things; it needs {LeastMoving}";
    }

    static IEnumerable<string> ThingFaults(LevelPlan plan, Thing thing, Dictionary<Thing, float> visible)
    {
        if (thing.Reaction is { } reaction && plan.Objects.All(hidden => hidden.Name != reaction.Object))
            yield return $"waits for '{reaction.Object}', which is not a hidden object";
        if (thing.Drawing.Parts.FirstOrDefault(part => part.Move is not null && !Motion.Names.Contains(part.Move)) is { } odd)
            yield return $"has the unknown data-move '{odd.Move}'";
        // The visibility figures exist for hidden objects alone, so the lookup below relies on
        // this exit.
        if (thing.Role != Role.Hidden)
            yield break;

        var others = plan.Things.Where(other => other != thing);
        // A second copy would also count as a find to the player's eye, even as a prop drawn
        // inside another thing's picture.
        if (others.FirstOrDefault(other => other.Drawing.UsedProps.Append(other.Name).Contains(thing.Name)) is { } twin)
            yield return $"occurs again, {(twin.Name == thing.Name ? "" : $"as part of '{twin.Name}' ")}on line {twin.Line}";
        if (Math.Max(thing.Size.Width, thing.Size.Height) is (< SmallestObject or > LargestObject) and var size)
            yield return $"is {size:0} px long; it must be {SmallestObject} to {LargestObject}";
        if (visible[thing] is < LeastVisible and var share)
            yield return $"is only {share * 100:0}% visible; it must be {LeastVisible * 100:0}%";
        if (HintView.Obstacle(thing) is { } obstacle)
            yield return $"would lie {obstacle} after a hint";
        if (thing.Holder?.Role == Role.Revealed || Motion.Travels(thing.Holder?.Movement?.Kind))
            yield return "is held by someone who moves about or is not there at the start";
        // Looking at earlier objects alone reports each close pair once, at the later one. Centres
        // 300 px apart fail, 320 px apart pass.
        foreach (var other in plan.Objects.TakeWhile(other => other != thing))
        {
            if (SKPoint.Distance(thing.Centre, other.Centre) is < 2 * TapRadius and var distance)
                yield return $"is {distance:0} px from '{other.Name}'; their colliders overlap below {2 * TapRadius}";
        }
    }
}
