/*
 * Checks which PNG bytes a texture still holds after its picture has been drawn. One scene shows a
 * sprite whose bytes can be read again and one whose bytes cannot, and the colours come back
 * before the bytes do, because drawing is what lets go of them.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void A_picture_that_can_be_read_again_lets_go_of_its_bytes_once_shown_and_one_that_cannot_keeps_them()
    {
        using var game = new HeadlessGame();
        var (teal, navy) = (Png(SKColors.Teal), Png(SKColors.Navy));
        var rereads = 0;
        var rereadable = Texture.FromEncoded(teal, reread: () =>
        {
            rereads++;
            return teal;
        });
        var kept = Texture.FromEncoded(navy);
        Scenes.Add(new Node()).Add(new Camera());
        Scenes.Add(new Node()).Add(new SpriteRenderer { Sprite = new Sprite(rereadable, 8) });
        Scenes.Add(new Node { LocalPosition = new(2, 0, 0) }).Add(new SpriteRenderer { Sprite = new Sprite(kept, 8) });

        Assert.Equal((SKColors.Teal, SKColors.Navy), (game.ColourAt(0, 0), game.ColourAt(2, 0)));
        // The tuple is evaluated from left to right, so the count already includes the read made
        // by `Encoded`. A count of 1 shows that the bytes had been dropped and were fetched again
        // by the callback.
        Assert.Equal((teal, navy, 1), (rereadable.Encoded, kept.Encoded, rereads));
    }

    static byte[] Png(SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
