namespace Bellwick.Engine;

/// <summary>A rig with its pictures and animations, shared by any number of skeletons.</summary>
/// <remarks>Its lengths are world units in a <see cref="SkeletonRenderer"/>, pixels in a <see cref="SkeletonGraphic"/>.</remarks>
public sealed record SkeletonData : ICheckable
{
    public BoneData[] Bones { get; init; } = [];

    public SlotData[] Slots { get; init; } = [];

    public Skin[] Skins { get; init; } = [];

    public AnimationData[] Animations { get; init; } = [];

    public AnimationData? FindAnimation(string name) => Array.Find(Animations, animation => animation.Name == name);

    public Skin? FindSkin(string name) => Array.Find(Skins, skin => skin.Name == name);

    public void Check()
    {
        HashSet<string> bones = [];
        foreach (var bone in Bones)
        {
            Require.That(bone.Parent is null || bones.Contains(bone.Parent), $"The bone {bone.Name} comes before its parent.");
            Require.That(bones.Add(bone.Name), $"There are two bones named {bone.Name}.");
        }

        HashSet<string> slots = [];
        foreach (var slot in Slots)
        {
            Require.That(bones.Contains(slot.Bone), $"The slot {slot.Name} is on no bone.");
            Require.That(slots.Add(slot.Name), $"There are two slots named {slot.Name}.");
        }

        foreach (var attachment in Skins.SelectMany(skin => skin.Attachments))
            Require.That(slots.Contains(attachment.Slot), $"The attachment {attachment.Name} is for no slot.");

        foreach (var animation in Animations)
        {
            Require.That(animation.Seconds > 0, $"The animation {animation.Name} takes no time.");
            Require.That(
                animation.Bones.All(keys => bones.Contains(keys.Bone)) && animation.Slots.All(keys => slots.Contains(keys.Slot)),
                $"The animation {animation.Name} keys a bone or a slot that is not there.");
        }
    }

    /// <summary>Requires that the skin and the animation that a skeleton starts with are there, where it names any.</summary>
    internal void CheckStart(string? skin, string? animation)
    {
        Require.That(skin is null || FindSkin(skin) is not null, $"There is no skin named {skin}.");
        Require.That(animation is null || FindAnimation(animation) is not null, $"There is no animation named {animation}.");
    }
}
