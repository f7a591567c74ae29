using SkiaSharp;

namespace Bellwick.Engine.Tests;

/// <summary>Plain square sprites, one world unit wide.</summary>
static class Swatch
{
    public static Sprite Of(SKColor colour, int pixels = 8)
    {
        using var bitmap = new SKBitmap(pixels, pixels);
        bitmap.Erase(colour);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(Texture.FromEncoded(png.ToArray()), pixels);
    }

    /// <summary>The colour drawn at a point of the world, seen from the origin.</summary>
    public static SKColor ColourAt(this HeadlessGame game, float x, float y)
    {
        using var frame = game.Draw(1);
        return frame.GetPixel((int)(540 + 96 * x), (int)(960 - 96 * y));
    }
}
