/*
 * Checks the mixer's arithmetic and the identity of sound clips. The first test writes a small WAV
 * file, plays it through audio sources, passes the sounds the platform received to a Mixer and
 * compares the mixed buffer.
 */
namespace Bellwick.Engine.Tests;

public class MixerTests
{
    [Fact]
    public void Voices_are_summed_at_their_volumes_and_only_a_looping_one_goes_on()
    {
        using var game = new HeadlessGame();
        game.Platform.ShippedFolder = game.Platform.DataFolder;
        WriteWav("tone", [8192, 16384]);
        var node = Scenes.Add(new Node());
        node.Add(new AudioSource { Clip = Resources.Sound("tone"), Loop = true, Volume = 0.5f }).Play();
        var once = node.Add(new AudioSource { Clip = Resources.Sound("tone") });
        once.Play();
        node.Add(new AudioSource { Clip = Resources.Sound("missing") }).Play();
        var mixer = new Mixer();
        game.Platform.Sounds.ForEach(mixer.Play);
        game.Step();

        var buffer = new float[8];
        mixer.Mix(buffer);

        // Samples are divided by 32768, giving 0.25 and 0.5, and go to both channels. The looping
        // voice at half volume adds 0.125, 0.25, 0.125, 0.25; the other adds 0.25, 0.5 and then
        // silence, so the first pair is 0.375.
        Assert.Equal([0.375f, 0.375f, 0.75f, 0.75f, 0.125f, 0.125f, 0.25f, 0.25f], buffer);
        Assert.False(once.IsPlaying);
        Assert.Contains("missing", Assert.Single(game.Platform.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Every_call_for_a_sound_gives_the_same_clip_whatever_table_of_clips_the_game_keeps()
    {
        using var game = new HeadlessGame();
        var clip = Resources.Sound("tone");
        Statics.Of<Dictionary<string, AudioClip>>().Clear();

        Assert.Same(clip, Resources.Sound("tone"));
    }

    static void WriteWav(string name, short[] samples)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Resources.Folder, "sounds"));
        using var wav = new BinaryWriter(File.Create(Path.Combine(folder.FullName, name + ".wav")));
        wav.Write("RIFF"u8);
        wav.Write(36 + 2 * samples.Length);
        wav.Write("WAVEfmt "u8);
        // Two 16-bit header fields are packed into one little-endian int, low half first: PCM with
        // one channel, then two bytes per frame with 16 bits per sample.
        Array.ForEach([16, 1 << 16 | 1, Mixer.SampleRate, 2 * Mixer.SampleRate, 16 << 16 | 2], wav.Write);
        wav.Write("data"u8);
        wav.Write(2 * samples.Length);
        Array.ForEach(samples, wav.Write);
    }
}
