using SkiaSharp;

namespace Bellwick.Engine.Tests;

public class SteadyDrawingTests
{
    // An opaque picture's stamp is copied where it is opaque, and blended only at its edge.
    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false }, { "pan", false }, { "zoom", false }, { "tint", false }, { "fade", false }, { "grey", false },
        { "nothing", true }, { "pan", true }, { "tint", true }, { "fade", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_has_held_still_looks_as_if_it_were_drawn_afresh_also_after_a_change(string change, bool isOpaque)
    {
        var steady = Picture(change, isOpaque, drawingsBefore: 12);
        var fresh = Picture(change, isOpaque, drawingsBefore: 0);

        Assert.InRange(steady.Zip(fresh, (a, b) => Math.Abs(a - b)).Average(), 0, 0.5);
    }

    /// <summary>The pixels after the change, with so many drawings before it and as many after it.</summary>
    static byte[] Picture(string change, bool isOpaque, int drawingsBefore)
    {
        using var game = new HeadlessGame();
        var camera = Scenes.Add(new Node()).Add(new Camera());
        var renderer = Scenes.Add(new Node { LocalPosition = new(0.123f, 0.456f, 0) })
            .Add(new SpriteRenderer { Sprite = Stripes(isOpaque) });
        DrawAndDiscard();

        camera.Node.LocalPosition = change == "pan" ? new(1.37f, -2.11f, 0) : default;
        camera.OrthographicSize = change == "zoom" ? 7.3f : 10;
        renderer.Color = change == "tint" ? Color.Cyan : Color.White with { A = change == "fade" ? 0.5f : 1 };
        renderer.Material = change == "grey" ? new Material(Shader.Grey) : null;
        DrawAndDiscard();

        using var frame = game.Draw();
        return frame.Bytes;

        void DrawAndDiscard()
        {
            for (var i = 0; i < drawingsBefore; i++)
                game.Draw().Dispose();
        }
    }

    // Twelve units square, which takes more than one frame's strip to stamp.
    static Sprite Stripes(bool isOpaque)
    {
        using var bitmap = new SKBitmap(120, 120, isOpaque);
        bitmap.Pixels =
            [.. Enumerable.Range(0, 120 * 120).Select(i => (i % 120 + i / 120) % 6 < 3 ? SKColors.Orange : SKColors.Navy)];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(Texture.FromEncoded(png.ToArray()), pixelsPerUnit: 10);
    }
}
