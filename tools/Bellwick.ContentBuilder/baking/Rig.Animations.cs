using Bellwick.Engine;

namespace Bellwick.ContentBuilder;

sealed partial class Rig
{
    public const string Idle = "idle";
    public const string Appear = "appear";
    public const string React = "react";

    /// <summary>Idling again, but with the happy face.</summary>
    public const string Content = "content";

    const int KeysPerRound = 16;
    const float ReactionSeconds = 2.8f;
    const float RaisedArmDegrees = 42;

    IEnumerable<AnimationData> Animate()
    {
        if (idle.Count == 0)
            idle.Add(new(Motion.Waiting, Actor));

        // A loop holds whole rounds of everything. The first motion keeps its exact pace, as others may ride along with it.
        var pace = idle[0].Motion.Seconds;
        var seconds = pace * MathF.Ceiling(idle.Max(play => play.Motion.Seconds) / pace);
        var looping = idle.ConvertAll(play =>
            play with { Motion = play.Motion with { Seconds = seconds / RoundsIn(seconds, play.Motion) } });

        if (thing.Role == Role.Revealed)
            yield return Key(Appear, Motion.Appearing.Seconds, [.. idle, new(Motion.Appearing, Actor)], happy: false);
        else
            yield return Key(Idle, seconds, looping, happy: false);

        if (thing.Reaction?.Kind is { } kind)
        {
            var motion = Motion.Of(kind);
            var length = motion.Seconds * RoundsIn(ReactionSeconds, motion);
            yield return Key(React, length, [.. idle, new(motion, Actor)], happy: true);
        }
        if (thing.Reaction is not null)
            yield return Key(Content, seconds, looping, happy: true);
    }

    static float RoundsIn(float seconds, Motion motion) => Math.Max(1, MathF.Round(seconds / motion.Seconds));

    AnimationData Key(string name, float seconds, List<Play> plays, bool happy)
    {
        // Where two motions move one bone, the later has it.
        var tracks = plays.SelectMany(play => play.Motion.Curves.Select(curve => Sample(play, curve.Bone, curve.At, seconds)))
            .Where(track => joints.Any(joint => joint.Name == track.Bone) && !MustRest(track.Bone))
            .Reverse().DistinctBy(track => track.Bone).ToList();
        var timelines = slots.Select(slot => new SlotTimeline(slot.Name)
        {
            Show = happy && attachments.Any(other => (other.Slot, other.Name) == (slot.Name, Happy)) ? [(0, Happy)] : [],
            Tint = tracks.Where(track => joints.First(joint => joint.Name == slot.Bone).IsWithin(track.Bone))
                .Select(track => track.Keys(shift => Color.White with { A = 1 - Rounded(shift.Fade) }))
                .FirstOrDefault(keys => keys.Length > 0, []),
        });
        return new(name, seconds)
        {
            Bones = [.. tracks.Select(Timeline)],
            Slots = [.. timelines.Where(timeline => timeline.Show.Length + timeline.Tint.Length > 0)],
        };
    }

    static Samples Sample(Play play, string bone, Func<float, Shift> curve, float seconds)
    {
        var rounds = seconds / play.Motion.Seconds;
        var count = Math.Max(1, (int)MathF.Round(rounds * KeysPerRound));
        return new(bone == Motion.Itself ? play.Bone : bone,
            [.. Enumerable.Range(0, count + 1).Select(i => (seconds * i / count, curve(play.Start + rounds * i / count)))]);
    }

    // What stays behind when it is found does not follow the hand, so the hand keeps its place.
    // Someone sunk in water keeps theirs too, or the cut would show.
    bool MustRest(string bone) =>
        (bone is Actor or "body" or Thing.HoldingArm && thing.Held.Any(held => held.Stays)) ||
        (bone is Actor && thing is { Sink: not null, Role: Role.Scenery });

    BoneTimeline Timeline(Samples track)
    {
        var facing = track.Bone == Carrier && thing.Movement!.Pivot != thing.Position ? 1 : Math.Sign(thing.Scale.X);
        var raised = DegreesToRaise(track.Bone);
        return new(track.Bone)
        {
            Move = track.Keys(shift => new Vector2(Rounded(shift.X * facing), Rounded(shift.Y)) / LevelPlan.PixelsPerUnit),
            Turn = track.Keys(shift => Rounded((shift.Turn + shift.Raise * raised) * facing)),
            Scale = track.Keys(shift => new Vector2(1 + Rounded(shift.Wider), 1 + Rounded(shift.Taller))),
        };
    }

    float DegreesToRaise(string bone)
    {
        var isFull = bone == Thing.HoldingArm && thing.Held.Any(held => held.Role == Role.Scenery);
        if (isFull || thing.Drawing.Parts.FirstOrDefault(part => part.Bone == bone) is not { } arm)
            return 0;

        // The far arm goes up backwards, so its angle is measured in a mirror.
        var side = bone == Thing.HoldingArm ? 1 : -1;
        var outwards = side * (arm.Picture.Bounds.MidX - arm.Pivot.X);
        var up = arm.Pivot.Y - arm.Picture.Bounds.MidY;
        var fromHanging = float.RadiansToDegrees(MathF.Atan2(outwards, -up));
        return side * MathF.IEEERemainder(90 + RaisedArmDegrees - fromHanging, 360);
    }

    static float Rounded(float value) => MathF.Round(value, 3);

    /// <summary>A motion given to a bone, from some point in its round.</summary>
    sealed record Play(Motion Motion, string Bone, float Start = 0);

    /// <summary>A bone's shifts through one animation.</summary>
    sealed record Samples(string Bone, (float Time, Shift Shift)[] Shifts)
    {
        /// <summary>The keys of one property; none when it never leaves its rest.</summary>
        public Keyframe<T>[] Keys<T>(Func<Shift, T> pick) where T : IEquatable<T> =>
            Shifts.All(sample => pick(sample.Shift).Equals(pick(default)))
                ? []
                : [.. Shifts.Select(sample => new Keyframe<T>(sample.Time, pick(sample.Shift), Ease.Linear))];
    }
}
