namespace Bellwick.Engine;

/// <summary>A number that is drawn afresh, between two bounds, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Pick() => Chance.Range(Min, Max);
}
