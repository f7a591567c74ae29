namespace Bellwick.Engine;

/// <summary>One living copy of a rig: its pose, its skins and the attachments in its slots.</summary>
public sealed partial class Skeleton
{
    readonly Bone[] bones;
    readonly Slot[] slots;
    readonly Dictionary<string, Bone> bonesByName = [];
    readonly Dictionary<string, Slot> slotsByName = [];

    /// <param name="skin">The skin that it wears at first.</param>
    /// <param name="animation">What it plays on track 0 at first.</param>
    public Skeleton(SkeletonData data, string? skin = null, string? animation = null, bool loop = true)
    {
        data.Check();
        Data = data;
        bones = Array.ConvertAll(
            data.Bones, bone => bonesByName[bone.Name] = new Bone(bone, bone.Parent is null ? null : bonesByName[bone.Parent]));
        slots = Array.ConvertAll(data.Slots, slot => slotsByName[slot.Name] = new Slot(slot, bonesByName[slot.Bone]));
        SetSkin(skin is null ? [] : [skin]);
        if (animation is not null)
            Play(0, animation, loop);
        TakePose();
    }

    public SkeletonData Data { get; }

    /// <summary>
    /// How far, in the skeleton's units, a picture may lag its pose before it moves on, so that a part that drifts slowly is
    /// drawn again only now and then rather than in every frame. At zero every picture is drawn where its pose puts it.
    /// </summary>
    internal float Slack { get; set; }

    public IReadOnlyList<Slot> Slots => slots;

    public Bone? FindBone(string name) => bonesByName.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => slotsByName.GetValueOrDefault(name);

    /// <summary>Wears a skin, or a mix of several in which later ones cover earlier ones.</summary>
    public void SetSkin(params IReadOnlyList<string> names)
    {
        var worn = names
            .Select(name => Data.FindSkin(name) ?? throw new ArgumentException($"There is no skin named {name}."))
            .ToList();
        var bySlot = worn.Prepend(Data.FindSkin(Skin.Default)).SelectMany(skin => skin?.Attachments ?? [])
            .ToLookup(attachment => attachment.Slot);
        foreach (var slot in slots)
            slot.Dress(bySlot[slot.Data.Name]);
    }

    /// <summary>Puts an attachment in a slot, or with null empties it.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName) ?? throw new ArgumentException($"There is no slot named {slotName}.");
        slot.AttachmentName = slot.ShownName = attachmentName;
    }

    /// <summary>Gives every slot the attachment and the colour that it has in the setup pose.</summary>
    public void SetToSetupPose()
    {
        foreach (var slot in slots)
        {
            slot.AttachmentName = slot.Data.Attachment;
            slot.Color = slot.Data.Color;
        }
        TakePose();
    }

    /// <param name="spriteScale">The skeleton's lengths in one unit of a sprite.</param>
    internal void Draw(Painter painter, in Matrix3x2 toScreen, Color color, Shader? shader, float spriteScale)
    {
        foreach (var slot in slots)
        {
            if (slot.Attachment is not { } attachment)
                continue;

            var placed = slot.DrawnAt(attachment);
            painter.Transform = spriteScale == 1 ? placed * toScreen : Matrix3x2.CreateScale(spriteScale) * placed * toScreen;
            var tint = color * slot.Color * slot.Tint;
            painter.DrawSprite(attachment.Sprite, attachment.Sprite.Bounds, tint, shader, isRestless: true);
        }
    }
}
