namespace Bellwick.Engine;

/// <summary>Sums the playing voices for a sound device, on the device's thread, allocating nothing.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // A change of volume takes about 5 ms, as a sudden one clicks.
    const float GainPerFrame = 1f / 220;

    readonly Lock gate = new();
    readonly List<Playback> playing = [];

    public void Play(Voice voice)
    {
        voice.Clip.RequestSamples();
        lock (gate)
            playing.Add(new Playback(voice));
    }

    /// <summary>Fills the buffer with the next stretch of sound: left and right in turn, from -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(buffer))
                    playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    sealed class Playback(Voice voice)
    {
        int position;
        float? lastGain;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (voice.Clip.Samples is not { } samples)
                return !voice.IsStopped;

            var step = voice.Clip.Channels;
            var isStopped = voice.IsStopped;
            var target = isStopped ? 0 : voice.Volume;
            var gain = lastGain ?? target;
            for (var i = 0; i + 1 < buffer.Length; i += Channels, position += step)
            {
                if (position == samples.Length && voice.Loops)
                    position = 0;
                if (position == samples.Length)
                    return false;

                gain += Math.Clamp(target - gain, -GainPerFrame, GainPerFrame);
                buffer[i] += samples[position] * gain / -short.MinValue;
                buffer[i + 1] += samples[position + step - 1] * gain / -short.MinValue;
            }

            lastGain = gain;
            return !isStopped || gain > 0;
        }
    }
}
