namespace Bellwick.Game;

/// <summary>A skeleton in the picture that reacts to found objects.</summary>
public sealed partial class AnimLevel : Component, ICheckable
{
    /// <summary>The chain that it plays when an <see cref="AnimActiveInfo"/> switches it on.</summary>
    [Bundled] public string[] AnimActives { get; set; } = [];

    [Bundled] public SkeletonRenderer Skeleton { get; set; } = null!;

    [Bundled] public AnimLevelInfo[] AnimLevelInfos { get; set; } = [];

    public void Check()
    {
        var rig = Skeleton.Data;
        foreach (var name in AnimLevelInfos.SelectMany(info => info.AnimNames ?? []).Concat(AnimActives))
            Require.That(rig.FindAnimation(name) is not null, $"{Node} has no animation named {name}.");
        foreach (var name in AnimLevelInfos.Select(info => info.Slot))
            Require.That(name == "" || rig.Slots.Any(slot => slot.Name == name), $"{Node} has no slot named {name}.");
    }
}
