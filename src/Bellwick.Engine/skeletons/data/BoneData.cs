namespace Bellwick.Engine;

/// <summary>A bone in the setup pose, placed in its parent, which must come before it.</summary>
public sealed record BoneData(string Name, string? Parent = null, Vector2 Position = default, float Angle = 0)
{
    public Vector2 Scale { get; init; } = Vector2.One;
}
