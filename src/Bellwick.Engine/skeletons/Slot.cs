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
    public Attachment? Attachment
    {
        get
        {
            // Asked for several times a frame, and looked up again only when the name or the wardrobe has changed.
            if (!ReferenceEquals(ShownName, lookedUp.Name) || lookedUp.Wardrobe != wardrobeVersion)
                lookedUp = (ShownName, wardrobeVersion, ShownName is null ? null : Wardrobe.GetValueOrDefault(ShownName));
            return lookedUp.Attachment;
        }
    }

    /// <summary>The attachments that the skeleton's skins have for it; <see cref="Dress"/> changes them.</summary>
    Dictionary<string, Attachment> Wardrobe { get; } = [];

    internal void Dress(IEnumerable<Attachment> attachments)
    {
        Wardrobe.Clear();
        foreach (var attachment in attachments)
            Wardrobe[attachment.Name] = attachment;
        wardrobeVersion++;
    }

    /// <summary>From the shown attachment's coordinates to the skeleton's, where it is drawn; it may lag its pose.</summary>
    Matrix3x2 Placed { get; set; }

    /// <summary>The attachment that <see cref="Placed"/> is for.</summary>
    Attachment? PlacedAttachment { get; set; }

    int wardrobeVersion;
    (string? Name, int Wardrobe, Attachment? Attachment) lookedUp = (null, -1, null);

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

    /// <summary>
    /// Moves the attachment to its pose, unless it is the one placed before and lies within the slack of where that was.
    /// </summary>
    /// <param name="slack">How far any corner of the picture may lie from its pose, in the skeleton's units.</param>
    internal void Place(float slack)
    {
        if (Attachment is not { } attachment)
            return;

        var posed = Posed(attachment);
        if (attachment != PlacedAttachment || Shift(attachment.Sprite.Bounds, posed, Placed) > slack)
            (Placed, PlacedAttachment) = (posed, attachment);
    }

    /// <summary>Where the attachment is drawn: where <see cref="Place"/> left it, or its pose if it was put in since.</summary>
    internal Matrix3x2 DrawnAt(Attachment attachment) => attachment == PlacedAttachment ? Placed : Posed(attachment);

    /// <summary>From the attachment's coordinates to the skeleton's, as its bone now stands.</summary>
    Matrix3x2 Posed(Attachment attachment) =>
        new Pose(attachment.Position, attachment.Angle, attachment.Scale).ToParent * Bone.ToSkeleton;

    /// <summary>How far the corner of the rectangle that moves furthest moves from one transform to the other.</summary>
    static float Shift(Rect rect, in Matrix3x2 from, in Matrix3x2 to)
    {
        var shift = 0f;
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Max, new(rect.X, rect.Top), new(rect.Right, rect.Y)];
        foreach (var corner in corners)
            shift = MathF.Max(shift, Vector2.DistanceSquared(Vector2.Transform(corner, from), Vector2.Transform(corner, to)));
        return MathF.Sqrt(shift);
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
