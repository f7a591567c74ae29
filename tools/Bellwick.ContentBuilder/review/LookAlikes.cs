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
