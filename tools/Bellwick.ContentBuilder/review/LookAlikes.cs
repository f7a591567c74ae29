using System.Collections.Concurrent;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>
/// Counts an object's decoys: things near it of the same colour family and about its size and shape, which the eye has
/// to look at twice.
/// </summary>
sealed class LookAlikes
{
    /// <summary>How far from the object's centre a decoy's centre may lie.</summary>
    public const float Reach = 400;

    /// <summary>How many decoys an object should have.</summary>
    public const int Enough = 2;

    // Each of these, as a ratio, may differ by at most this much either way.
    const float SizeRatio = 1.75f;
    const float AspectRatio = 1.75f;

    // The share of the box that it fills may differ by at most this.
    const float FillDifference = 0.25f;

    readonly ConcurrentDictionary<Drawing, Appearance> appearances = new(ReferenceEqualityComparer.Instance);

    public int Count(LevelPlan plan, Thing hidden)
    {
        var looks = LookOf(hidden);
        return plan.Things.Count(other => other != hidden && MayDecoy(other) &&
            SKPoint.Distance(other.Centre, hidden.Centre) <= Reach && Alike(looks, LookOf(other)));
    }

    /// <summary>The things within reach of an object, each with what keeps it from being a look-alike, if anything.</summary>
    public IEnumerable<string> Explain(LevelPlan plan, Thing hidden)
    {
        var looks = LookOf(hidden);
        yield return $"{hidden.Name}: {Describe(looks)}";
        var near = plan.Things.Where(other => other != hidden && MayDecoy(other) &&
            SKPoint.Distance(other.Centre, hidden.Centre) <= Reach);
        foreach (var other in near.OrderBy(other => SKPoint.Distance(other.Centre, hidden.Centre)))
        {
            var look = LookOf(other);
            string[] differences =
            [
                .. look.Colour is { } colour && looks.Colour is { } own && colour.IsFamilyOf(own) ? [] : new[] { "colour" },
                .. Within(looks.Size, look.Size, SizeRatio) ? [] : new[] { "size" },
                .. Within(looks.Aspect, look.Aspect, AspectRatio) ? [] : new[] { "shape" },
                .. Math.Abs(looks.Fill - look.Fill) <= FillDifference ? [] : new[] { "fill" },
            ];
            var verdict = differences.Length == 0 ? "LOOKS ALIKE" : $"differs in {string.Join(", ", differences)}";
            yield return $"    {other.Name} (line {other.Line}): {Describe(look)}: {verdict}";
        }
    }

    static string Describe(Look look)
    {
        var colour = look.Colour switch
        {
            { Hue: { } hue } tone => $"hue {hue:0} light {tone.Lightness:0.00}",
            { } grey => $"white or grey {grey.Lightness:0.00}",
            null => "ink",
        };
        return $"{colour}, size {look.Size:0}, width/height {look.Aspect:0.00}, fill {look.Fill:0.00}";
    }

    static bool MayDecoy(Thing thing) =>
        thing is { IsPerson: false, Role: Role.Scenery, IsFrontOfOther: false } && thing.Drawing.Figure is null;

    static bool Alike(Look one, Look other) =>
        one.Colour is { } colour && other.Colour is { } otherColour && colour.IsFamilyOf(otherColour) &&
        Within(one.Size, other.Size, SizeRatio) &&
        Within(one.Aspect, other.Aspect, AspectRatio) &&
        Math.Abs(one.Fill - other.Fill) <= FillDifference;

    static bool Within(float one, float other, float ratio) =>
        one > 0 && other > 0 && Math.Max(one / other, other / one) <= ratio;

    // What the player sees at the start, an outline in colour levels, at the size and stretch it is placed at.
    Look LookOf(Thing thing)
    {
        var (colour, fill) = appearances.GetOrAdd(thing.Drawing, Appearance.Of);
        var (width, height) = (thing.Size.Width, thing.Size.Height);
        return new(colour, fill, MathF.Sqrt(fill * width * height), width / Math.Max(height, 1));
    }

    /// <param name="Size">The side of a square as large as what it paints.</param>
    readonly record struct Look(Tone? Colour, float Fill, float Size, float Aspect);
}
