namespace Bellwick.Engine;

/// <summary>
/// A sound file, read no sooner and no further than needed. One that cannot be read is logged and stays silent.
/// </summary>
public sealed class AudioClip
{
    readonly string path;
    readonly Lazy<WavLayout> layout;
    volatile short[]? samples;
    bool isRequested;

    internal AudioClip(string name, string path)
    {
        Name = name;
        this.path = path;
        layout = new Lazy<WavLayout>(() => Read(WavLayout.Read, WavLayout.Silence));
    }

    public string Name { get; }

    public float Seconds => (float)layout.Value.SampleCount / Channels / Mixer.SampleRate;

    internal int Channels => layout.Value.Channels;

    /// <summary>Interleaved, and null until <see cref="RequestSamples"/> has been answered.</summary>
    internal short[]? Samples => samples;

    public override string ToString() => Name;

    internal void RequestSamples()
    {
        if (!isRequested)
            Workers.Run(() => samples = Seconds > 0 ? Read(layout.Value.ReadSamples, []) : []).Forget();
        isRequested = true;
    }

    T Read<T>(Func<Stream, T> read, T fallback)
    {
        try
        {
            using var file = File.OpenRead(path);
            return read(file);
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileError())
        {
            Log.Error($"The sound {Name} cannot be played: {exception.Message}");
            return fallback;
        }
    }
}
