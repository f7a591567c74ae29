using SkiaSharp;

namespace Bellwick.Engine.Tests;

public class DrawChangesTests
{
    static readonly SKSizeI Window = new(108, 192);
    static readonly SKRectI Whole = new(0, 0, Window.Width, Window.Height);

    [Fact]
    public void Only_what_changed_is_drawn_and_a_frame_in_which_nothing_did_draws_nothing()
    {
        using var game = new HeadlessGame();
        using var bitmap = new SKBitmap(Window.Width, Window.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var camera = Scenes.Add(new Node()).Add(new Camera());
        var still = Scenes.Add(new Node { LocalPosition = new(-2, 3, 0) }).Add(new SpriteRenderer { Sprite = Dot() });
        var moving = Scenes.Add(new Node { LocalPosition = new(2, -3, 0) }).Add(new SpriteRenderer { Sprite = Dot() });

        Assert.Equal(Whole, Frame());
        for (var frame = 0; frame < 10; frame++)
            Frame();
        Assert.Equal(SKRectI.Empty, Frame());

        moving.Node.LocalPosition += new Vector3(0.5f, 0, 0);
        var changed = Frame();
        Assert.True(changed.Width * changed.Height < Whole.Width * Whole.Height / 10, $"{changed} was drawn.");
        Assert.True(changed.Contains(Pixel(moving.Node.Position)), $"{changed} misses the dot.");
        Assert.False(changed.Contains(Pixel(still.Node.Position)), $"{changed} takes in the dot that held still.");

        (string Change, Action Make)[] wholeChanges =
        [
            ("the camera moves", () => camera.Node.LocalPosition += new Vector3(0.5f, 0, 0)),
            ("the background turns", () => camera.Background = Color.Cyan),
            ("the window forgets", game.Engine.ForgetDrawn),
        ];
        foreach (var (change, make) in wholeChanges)
        {
            for (var frame = 0; frame < 10; frame++)
                Frame();
            make();
            Assert.True(Whole == Frame(), $"Less than the window was drawn when {change}.");
        }

        Wobble();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Wobble();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Wobble()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                moving.Node.LocalPosition = new Vector3(frame % 2, -3, 0);
                Frame();
            }
        }

        SKRectI Frame()
        {
            game.Step();
            return game.Engine.DrawChanges(canvas, Window, bitmap.Info.Rect);
        }
    }

    static SKPointI Pixel(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreen(world);
        return new SKPointI((int)(screen.X / Screen.Width * Window.Width), (int)((1 - screen.Y / Screen.Height) * Window.Height));
    }

    static Sprite Dot()
    {
        using var bitmap = new SKBitmap(20, 20);
        bitmap.Erase(SKColors.Orange);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(Texture.FromEncoded(png.ToArray()), pixelsPerUnit: 20);
    }
}
