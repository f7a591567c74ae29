namespace Bellwick.Engine;

/// <summary>A picture that a slot can show, placed by its pivot on the slot's bone.</summary>
public sealed record Attachment(string Slot, string Name, Sprite Sprite, Vector2 Position = default, float Angle = 0)
{
    public Vector2 Scale { get; init; } = Vector2.One;
}
