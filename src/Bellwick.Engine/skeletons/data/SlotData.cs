namespace Bellwick.Engine;

/// <summary>A place on a bone for one attachment at a time. Slots are drawn in order, the first at the back.</summary>
/// <param name="Attachment">The name of the attachment that it shows in the setup pose.</param>
public sealed record SlotData(string Name, string Bone, string? Attachment = null)
{
    public Color Color { get; init; } = Color.White;
}
