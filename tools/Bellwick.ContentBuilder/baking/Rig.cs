/*
 * Builds skeleton data from a thing's drawing: joints become bones, and each part's picture
 * becomes a slot with one or two attachments. The constructor adds the carrier, then the actor,
 * then the parts and whatever the thing holds, which fills the shared lists. Animate reads those
 * lists, so it has to run after them. Reach then plays the finished animations to measure the
 * space they need, which LevelTemplate uses for sorting and covers.
 */
using Bellwick.Engine;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The skeleton of a thing that moves, reacts or appears.</summary>
/// <remarks>Its pictures are cut as they lie in the level, mirrored and turned already, so every bone starts upright.</remarks>
sealed partial class Rig
{
    public const string FoundSlot = "found";

    // The carrier takes the thing's standing movement, and the actor on it takes the reactions.
    const string Carrier = "carrier";
    const string Actor = "actor";
    const string Usual = "usual";
    const string Happy = "happy";

    /// <summary>
    /// Maps a limb to the limb it hangs from. One that is not listed, such as the body, hangs from
    /// the actor, so hair-back follows head, then body, then actor.
    /// </summary>
    static readonly Dictionary<string, string> Joints =
        new() { ["head"] = "body", ["hair-back"] = "head", ["arm-near"] = "body", ["arm-far"] = "body" };

    readonly Thing thing;
    readonly SpriteCutter cutter;
    readonly List<Joint> joints = [];
    readonly List<SlotData> slots = [];
    readonly List<Attachment> attachments = [];
    /// <summary>
    /// Order matters: the first entry sets the pace of the loop, and the carrier is added first, so
    /// a thing's own movement leads when it has one.
    /// </summary>
    readonly List<Play> idle = [];

    public Rig(Thing thing, SpriteCutter cutter)
    {
        this.thing = thing;
        this.cutter = cutter;
        var carrier = AddJoint(Carrier, null, thing.Movement?.Pivot ?? thing.Position, thing.Movement?.Kind);
        AddParts(thing, AddJoint(Actor, carrier, thing.Position, move: null));
        Data = new()
        {
            Bones = [.. joints.Select(joint => new BoneData(joint.Name, joint.Parent?.Name, Offset(joint.Parent, joint.Pivot)))],
            Slots = [.. slots],
            Skins = [new(Skin.Default, [.. attachments])],
            Animations = [.. Animate()],
        };
    }

    public SkeletonData Data { get; }

    /// <summary>The part of the picture that it may ever paint on.</summary>
    public SKRect Reach()
    {
        // Advancing comes before measuring, so an animation of 2.8 seconds is measured from 0.07
        // seconds to its end in steps of 0.07. The rest pose is covered by starting from the
        // thing's bounds.
        const int Samples = 40;
        var reach = thing.Bounds;
        foreach (var animation in Data.Animations)
        {
            var skeleton = new Skeleton(Data, animation: animation.Name);
            for (var i = 0; i < Samples; i++)
            {
                skeleton.Advance(animation.Seconds / Samples);
                foreach (var slot in skeleton.Slots)
                    reach.Union(AreaOf(slot));
            }
        }
        return reach;
    }

    /// <summary>
    /// Gives the upright box around a slot's picture in level pixels. The bone's translation sits
    /// in M31 and M32, which Skia wants last in each row. The negative scale then flips the y axis,
    /// as the world counts upwards from the middle of the picture. The attachment is there because
    /// AddSlot makes no slot without one.
    /// </summary>
    static SKRect AreaOf(Slot slot)
    {
        var attachment = slot.Attachment!;
        var bone = slot.Bone.ToSkeleton;
        var centre = attachment.Position;
        var half = attachment.Sprite.Size / 2;
        var world = new SKMatrix(bone.M11, bone.M21, bone.M31, bone.M12, bone.M22, bone.M32, 0, 0, 1)
            .MapRect(new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y));
        return SKMatrix.CreateScaleTranslation(
            LevelPlan.PixelsPerUnit, -LevelPlan.PixelsPerUnit, LevelPlan.Picture.MidX, LevelPlan.Picture.MidY).MapRect(world);
    }

    /// <summary>
    /// Plain subtraction is enough because bones start without turn or scale. A bone with no parent
    /// is measured from the world's origin.
    /// </summary>
    static Vector2 Offset(Joint? from, SKPoint to) =>
        LevelPlan.ToWorld(to) - (from is null ? default : LevelPlan.ToWorld(from.Pivot));

    /// <summary>
    /// Held things are added before the arm's own picture, so their slots come earlier in the list
    /// than the arm's. Ending the slot name with the count keeps names apart when owner and held
    /// things have the same parts.
    /// </summary>
    void AddParts(Thing owner, Joint root)
    {
        var parts = owner.Drawing.Parts;
        var bones = new Dictionary<DrawingPart, Joint>();
        foreach (var (index, part) in parts.Index())
        {
            var joint = JointOf(part);
            if (part.Bone == Thing.HoldingArm)
                owner.Held.ForEach(held => AddHeld(held, joint));

            var slot = $"{part.Bone ?? "part"} {slots.Count}";
            if (!AddSlot(slot, joint, owner, part.Picture))
                continue;
            // Pairs the faces by index, so the finished drawing needs its parts in the same order
            // as the usual one. If nothing is cut, Key finds no happy attachment and the usual
            // face stays.
            if (part.Bone == "head" && owner.FinishedDrawing?.Parts[index] is { } happy)
                Attach(slot, Happy, joint, owner, happy.Picture);
        }

        // Makes a joint on first request and its parent before it, so parents precede children in
        // the bones. A person's limbs keep their bare names, since motions look for "head" or
        // "arm-near"; other moving parts get a number to be unique. Each part of a person must
        // therefore name a bone, and a head needs a body part to hang from.
        Joint JointOf(DrawingPart part)
        {
            if (bones.TryGetValue(part, out var known))
                return known;
            var isLimb = owner == thing && owner.IsPerson;
            var move = owner.IsStill ? null : part.Move;
            if (!isLimb && move is null)
                return root;

            var parent = isLimb && Joints.TryGetValue(part.Bone!, out var name)
                ? JointOf(parts.First(other => other.Bone == name))
                : root;
            return bones[part] =
                AddJoint(isLimb ? part.Bone! : $"{part.Bone} {joints.Count}", parent, owner.Matrix.MapPoint(part.Pivot), move);
        }
    }

    /// <summary>
    /// A hidden object gets a slot of its own directly on the arm, so that the game can address it
    /// by name. Anything else gets a joint and goes through AddParts again, with whatever it holds
    /// in turn.
    /// </summary>
    void AddHeld(Thing held, Joint arm)
    {
        if (held.Role == Role.Hidden)
            AddSlot($"{FoundSlot} {held.Name}", arm, held, held.Drawing.Whole);
        else
            AddParts(held, AddJoint($"{held.Name} {joints.Count}", arm, held.Position, held.Movement?.Kind));
    }

    /// <summary>
    /// The start is a sixteenth of a round picked from the pivot: at (100, 50) the sum is 850,
    /// which leaves 2 after division by 16, so the motion starts at 0.125.
    /// </summary>
    Joint AddJoint(string name, Joint? parent, SKPoint pivot, string? move)
    {
        // Travelling passes down from the parent, so pictures on a child joint are left unclipped
        // too.
        joints.Add(new(name, parent, pivot, Motion.Travels(move) || parent?.Travels == true));

        // Neighbours are out of step, but things that share a pivot move as one.
        if (move is not null)
            idle.Add(new(Motion.Of(move), name, Start: (int)Math.Abs(pivot.X * 7 + pivot.Y * 3) % 16 / 16f));
        return joints[^1];
    }

    bool AddSlot(string name, Joint joint, Thing owner, SvgPicture picture)
    {
        var shows = Attach(name, Usual, joint, owner, picture);
        if (shows)
            slots.Add(new(name, joint.Name, Usual));
        return shows;
    }

    /// <summary>
    /// Cuts the picture where it lies in the level and stores its centre relative to the joint's
    /// pivot. Returns false, adding nothing, when the cutter has no sprite to give.
    /// </summary>
    bool Attach(string slot, string name, Joint joint, Thing owner, SvgPicture picture)
    {
        if (cutter.Cut(owner.Matrix.MapRect(picture.Bounds), Paint) is not var (sprite, centre))
            return false;
        attachments.Add(new(slot, name, sprite, Offset(joint, centre)));
        return true;

        // What runs off the picture ends at its edge, as the backdrop does, unless it would carry that cut into view.
        void Paint(SKCanvas canvas)
        {
            if (!joint.Travels)
                canvas.ClipRect(LevelPlan.Picture);
            owner.Paint(canvas, picture);
        }
    }

    /// <summary>A bone, with its pivot in the picture.</summary>
    sealed record Joint(string Name, Joint? Parent, SKPoint Pivot, bool Travels)
    {
        /// <summary>
        /// Lets Key fade a whole branch: a near arm is within body, actor and carrier, so a fade on
        /// any of these tints its slot as well.
        /// </summary>
        public bool IsWithin(string bone) => Name == bone || Parent?.IsWithin(bone) == true;
    }
}
