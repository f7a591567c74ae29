namespace Bellwick.Engine;

public sealed partial class Skeleton
{
    readonly List<Track> tracks = [];

    /// <summary>What plays on a track, or stands at its end there.</summary>
    public AnimationRun? Current(int track) => track < tracks.Count ? tracks[track].Current : null;

    /// <summary>Replaces whatever plays or waits on the track. A higher track overrides a lower one.</summary>
    public AnimationRun Play(int track, string animation, bool loop)
    {
        var run = RunOf(animation, loop);
        TrackAt(track).Replace(run);
        return run;
    }

    /// <summary>Plays after what is on the track; a loop ahead of it gives way at the end of its round.</summary>
    public AnimationRun Queue(int track, string animation, bool loop)
    {
        var run = RunOf(animation, loop);
        TrackAt(track).Enqueue(run);
        return run;
    }

    public void Advance(float seconds)
    {
        // A completion may start a further track.
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Advance(seconds);
        TakePose();
    }

    AnimationRun RunOf(string animation, bool loop) =>
        new(Data.FindAnimation(animation) ?? throw new ArgumentException($"There is no animation named {animation}."), loop);

    Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }

    void TakePose()
    {
        foreach (var bone in bones)
            bone.Reset();
        foreach (var slot in slots)
            slot.Reset();

        foreach (var track in tracks)
        {
            if (track is { Fading: { } from, Current: { } to })
                CrossFade(from, to, track.Weight);
            else if (track.Current is { } run)
                Apply(run);
        }

        foreach (var bone in bones)
            bone.Settle();
        foreach (var slot in slots)
            slot.Place(Slack);
    }

    void CrossFade(AnimationRun from, AnimationRun to, float weight)
    {
        foreach (var bone in bones)
            bone.Spare = bone.Pose;
        foreach (var slot in slots)
            slot.Spare = (slot.Tint, slot.ShownName);
        Apply(from);

        // Both runs start from the pose of the tracks beneath.
        foreach (var bone in bones)
            (bone.Pose, bone.Spare) = (bone.Spare, bone.Pose);
        foreach (var slot in slots)
            slot.SwapWithSpare();
        Apply(to);

        foreach (var bone in bones)
            bone.Pose = Pose.Lerp(bone.Spare, bone.Pose, weight);
        foreach (var slot in slots)
            slot.Tint = Color.Lerp(slot.Spare.Tint, slot.Tint, weight);
    }

    void Apply(AnimationRun run)
    {
        foreach (var keys in run.Animation.Bones)
            bonesByName[keys.Bone].Apply(keys, run.Time);
        foreach (var keys in run.Animation.Slots)
            slotsByName[keys.Slot].Apply(keys, run.Time);
    }
}
