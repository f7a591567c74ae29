namespace Bellwick.Engine;

/// <summary>A slot of one skeleton. What is set on it lasts, except while an animation keys it.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
        AttachmentName = data.Attachment;
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public Color Color { get; set; }

    /// <summary>The attachment that it shows at the moment.</summary>
    public Attachment? Attachment => ShownName is null ? null : Wardrobe.GetValueOrDefault(ShownName);

    /// <summary>The attachments that the skeleton's skins have for it.</summary>
    internal Dictionary<string, Attachment> Wardrobe { get; } = [];

    internal string? AttachmentName { get; set; }
    internal string? ShownName { get; set; }
    internal Color Tint { get; set; }
    /// <summary>The other end of a cross-fade.</summary>
    internal (Color Tint, string? Name) Spare { get; set; }

    internal void SwapWithSpare()
    {
        var shown = (Tint, ShownName);
        (Tint, ShownName) = Spare;
        Spare = shown;
    }

    internal void Reset()
    {
        Tint = Color.White;
        ShownName = AttachmentName;
    }

    internal void Apply(SlotTimeline keys, float time)
    {
        if (keys.Tint.Length > 0)
            Tint = Keyframe<Color>.Sample(keys.Tint, time, Color.White, Color.Lerp);

        foreach (var key in keys.Show)
        {
            if (key.Time <= time)
                ShownName = key.Value;
        }
    }
}
