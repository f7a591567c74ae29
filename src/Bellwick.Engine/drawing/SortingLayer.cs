namespace Bellwick.Engine;

/// <summary>A band of the drawing order; a higher id lies in front.</summary>
public readonly record struct SortingLayer(int Id, string Name)
{
    public static SortingLayer Default { get; } = new(0, "Default");
}
