using System.Buffers.Binary;
using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// A picture. It keeps its pixels only while they are shown, and its encoded bytes for good, unless it can read them again.
/// </summary>
public sealed class Texture
{
    const int LongestSide = 8192;
    const long MostPixels = 4096 * 4096;

    readonly Func<byte[]>? reread;
    volatile byte[]? encoded;

    Texture(byte[] encoded, Func<byte[]>? reread, int width, int height, bool isOpaque) =>
        (this.encoded, this.reread, Width, Height, IsOpaque) = (encoded, reread, width, height, isOpaque);

    public int Width { get; }

    public int Height { get; }

    /// <exception cref="IOException">They had to be read again, and could not be.</exception>
    public byte[] Encoded => encoded ?? reread!();

    /// <summary>It has no pixels to decode, and draws as nothing.</summary>
    internal bool IsBlank => encoded is [] && reread is null;

    internal bool IsOpaque { get; }

    /// <summary>The picture may appear a few frames late rather than hold up a frame while it is decoded.</summary>
    internal bool CanWait { get; private init; }

    /// <summary>A picture whose pixels are never set; it draws as nothing.</summary>
    public static Texture Blank(int width, int height) => new([], null, width, height, isOpaque: false);

    /// <summary>Takes a PNG, JPEG or WebP file, reading only its header for now. Safe on any thread.</summary>
    /// <param name="reread">
    /// Gives the same bytes again, from any thread: then they are let go once the pixels are decoded. A cached level's
    /// pictures would otherwise hold on to tens of megabytes that are rarely wanted twice.
    /// </param>
    /// <exception cref="InvalidDataException">It is no picture, is cut short or is too large.</exception>
    public static Texture FromEncoded(byte[] encoded, bool canWait = true, Func<byte[]>? reread = null)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || !IsWhole(encoded, codec.EncodedFormat))
            throw new InvalidDataException("The file is not a whole picture.");

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width > LongestSide || height > LongestSide || (long)width * height > MostPixels)
            throw new InvalidDataException($"A picture of {width}x{height} is too large.");

        return new Texture(encoded, reread, width, height, codec.Info.IsOpaque) { CanWait = canWait };
    }

    /// <summary>Decodes the pixels on a worker ahead of the first drawing. Main thread only.</summary>
    public Task PrepareAsync() =>
        GameEngine.Current is { Platform.HasDisplay: true } engine ? engine.Textures.DecodeAsync(this) : Task.CompletedTask;

    /// <summary>Null when the body turns out to be damaged, or could not be read again.</summary>
    internal SKImage? Decode()
    {
        byte[] bytes;
        try
        {
            bytes = Encoded;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is InvalidDataException)
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);

        // The raster path is four times slower with any other pixel layout.
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec?.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        if (reread is not null)
            encoded = null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static bool IsWhole(ReadOnlySpan<byte> file, SKEncodedImageFormat format) => format switch
    {
        SKEncodedImageFormat.Webp => BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) <= file.Length - 8,
        SKEncodedImageFormat.Png => IsWholePng(file),
        SKEncodedImageFormat.Jpeg => file.LastIndexOf<byte>([0xff, 0xd9]) >= 0,
        _ => false,
    };

    // The decoder reads a damaged chunk without a word and draws it blank, so every checksum is tested here.
    static bool IsWholePng(ReadOnlySpan<byte> file)
    {
        const int Signature = 8, Length = 4, Type = 4, Checksum = 4;
        for (var at = Signature; file.Length - at >= Length + Type + Checksum;)
        {
            var size = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (size > file.Length - at - Length - Type - Checksum)
                return false;

            var chunk = file.Slice(at + Length, Type + (int)size);
            if (Crc32.Of(chunk) != BinaryPrimitives.ReadUInt32BigEndian(file[(at + Length + chunk.Length)..]))
                return false;
            if (chunk[..Type].SequenceEqual("IEND"u8))
                return true;
            at += Length + chunk.Length + Checksum;
        }

        return false;
    }
}
