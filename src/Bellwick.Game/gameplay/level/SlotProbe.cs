namespace Bellwick.Game;

/// <summary>Lets the author of a level try out the emptying of a slot.</summary>
public sealed class SlotProbe : Component
{
    [Bundled] public string eyesSlot { get; set; } = "";

    [Bundled] public string eyesOpenAttachment { get; set; } = "";

    [Bundled] public SkeletonRenderer Skeleton { get; set; } = null!;

    public void SetAttact() => Skeleton.Skeleton.SetAttachment(eyesSlot, null);
}
