namespace Bellwick.Engine;

public sealed partial class Skeleton
{
    readonly List<Track> tracks = [];

    /// <summary>What plays on a track, or stands at its end there.</summary>
    public TrackEntry? Current(int track) => track < tracks.Count ? tracks[track].Current : null;

    /// <summary>Replaces whatever plays or waits on the track. A higher track overrides a lower one.</summary>
    public TrackEntry Play(int track, string animation, bool loop)
    {
        var entry = EntryFor(animation, loop);
        TrackAt(track).Replace(entry);
        return entry;
    }

    /// <summary>Plays after what is on the track; a loop ahead of it gives way at the end of its round.</summary>
    public TrackEntry Queue(int track, string animation, bool loop)
    {
        var entry = EntryFor(animation, loop);
        TrackAt(track).Enqueue(entry);
        return entry;
    }

    public void Advance(float seconds)
    {
        // A completion may start a further track.
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Advance(seconds);
        TakePose();
    }

    TrackEntry EntryFor(string animation, bool loop) =>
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
            else if (track.Current is { } entry)
                Apply(entry);
        }

        foreach (var bone in bones)
            bone.Settle();
    }

    void CrossFade(TrackEntry from, TrackEntry to, float weight)
    {
        foreach (var bone in bones)
            bone.Spare = bone.Pose;
        foreach (var slot in slots)
            slot.Spare = (slot.Tint, slot.ShownName);
        Apply(from);

        // Both entries start from the pose of the tracks beneath.
        foreach (var bone in bones)
            (bone.Pose, bone.Spare) = (bone.Spare, bone.Pose);
        foreach (var slot in slots)
            ((slot.Tint, slot.ShownName), slot.Spare) = (slot.Spare, (slot.Tint, slot.ShownName));
        Apply(to);

        foreach (var bone in bones)
            bone.Pose = Pose.Lerp(bone.Spare, bone.Pose, weight);
        foreach (var slot in slots)
            slot.Tint = Color.Lerp(slot.Spare.Tint, slot.Tint, weight);
    }

    void Apply(TrackEntry entry)
    {
        foreach (var keys in entry.Animation.Bones)
            bonesByName[keys.Bone].Apply(keys, entry.Time);
        foreach (var keys in entry.Animation.Slots)
            slotsByName[keys.Slot].Apply(keys, entry.Time);
    }
}
