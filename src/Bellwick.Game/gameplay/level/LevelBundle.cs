namespace Bellwick.Game;

/// <summary>What the file of a level may contain.</summary>
public static class LevelBundle
{
    public static BundleKinds Kinds { get; } = new(typeof(Level), typeof(GoalSticker), typeof(AnimLevel), typeof(SlotProbe));
}
