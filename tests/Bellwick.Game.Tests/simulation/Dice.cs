namespace Bellwick.Game.Tests;

/// <summary>The one source of a simulation's own choices, so that its seed decides them all.</summary>
sealed class Dice(int seed) : Random(seed)
{
    public bool OneIn(int chances) => Next(chances) == 0;

    public float Between(float low, float high) => float.Lerp(low, high, NextSingle());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(NextSingle(), NextSingle());
}
