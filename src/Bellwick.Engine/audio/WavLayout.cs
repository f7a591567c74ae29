/*
 * Walks the chunks of a WAV stream to locate its sample data without loading it. Read checks the
 * format and returns the data's place and size, which ReadSamples needs later, on the same file
 * opened anew if need be.
 */
using System.Runtime.InteropServices;

namespace Bellwick.Engine;

/// <summary>Where the samples lie in a WAV file of 16-bit mono or stereo at the mixer's rate.</summary>
sealed record WavLayout(int Channels, long Offset, int SampleCount)
{
    const uint Riff = 0x46464952;
    const uint FormatChunk = 0x20746d66;
    const uint DataChunk = 0x61746164;
    const int HeaderBytes = 12;

    public static WavLayout Silence { get; } = new(1, 0, 0);

    public static WavLayout Read(Stream file)
    {
        var reader = new BinaryReader(file);
        if (reader.ReadUInt32() != Riff)
            throw new InvalidDataException("It is no WAV file.");

        var channels = 0;
        file.Position = HeaderBytes;
        while (true)
        {
            var chunk = reader.ReadUInt32();
            var size = reader.ReadUInt32();
            var start = file.Position;
            // Data counts only after a format chunk has given the channels. Its size is cut to
            // what the file holds and to whole frames: 10 bytes of stereo make 10 / 4 = 2 frames,
            // so 4 samples.
            if (chunk == FormatChunk)
                channels = ReadChannels(reader);
            else if (chunk == DataChunk && channels > 0)
                return new WavLayout(channels, start, (int)(Math.Min(size, file.Length - start) / (2 * channels)) * channels);
            // An odd-sized chunk is followed by a padding byte, so size 7 moves on by 8. Past the
            // last chunk, ReadUInt32 throws and so ends the loop.
            file.Position = start + size + size % 2;
        }
    }

    public short[] ReadSamples(Stream file)
    {
        var samples = new short[SampleCount];
        file.Position = Offset;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    static int ReadChannels(BinaryReader reader)
    {
        var encoding = reader.ReadUInt16();
        var channels = reader.ReadUInt16();
        var rate = reader.ReadUInt32();
        reader.BaseStream.Position += sizeof(uint) + sizeof(ushort); // Bytes a second and a frame, which follow from the rest.
        var bits = reader.ReadUInt16();
        return (encoding, channels, rate, bits) is (1, 1 or 2, Mixer.SampleRate, 16)
            ? channels
            : throw new InvalidDataException("It is not 16-bit mono or stereo at 44.1 kHz.");
    }
}
