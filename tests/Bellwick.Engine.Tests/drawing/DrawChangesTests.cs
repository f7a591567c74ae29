/*
 * Checks that DrawChanges repaints only the parts of the window that changed and returns them as
 * rectangles. One test steps a scene with three dots through stillness, small moves and changes
 * that affect everything, using Settle to reach a quiet state before each change. Its last part
 * measures that steady redrawing allocates no memory.
 */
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
        // This dot sits at the origin, midway between the other two, so one rectangle around both
        // of them would have to take it in.
        var still = Scenes.Add(new Node { LocalPosition = new(0, 0, 0) }).Add(new SpriteRenderer { Sprite = Dot() });
        var moving = Scenes.Add(new Node { LocalPosition = new(3, -4, 0) }).Add(new SpriteRenderer { Sprite = Dot() });
        var other = Scenes.Add(new Node { LocalPosition = new(-3, 4, 0) }).Add(new SpriteRenderer { Sprite = Dot() });

        Assert.Equal([Whole], Frame());
        // Drawing may go on for some frames after a change; ten frames let it come to rest, so
        // that the next rectangles belong to the next change alone.
        Settle();
        Assert.Empty(Frame());

        moving.Node.LocalPosition += new Vector3(0.5f, 0, 0);
        var changed = Assert.Single(Frame());
        Assert.True(changed.Width * changed.Height < Whole.Width * Whole.Height / 10, $"{changed} was drawn.");
        Assert.True(changed.Contains(Pixel(moving.Node.Position)), $"{changed} misses the dot.");
        Assert.False(changed.Contains(Pixel(still.Node.Position)), $"{changed} takes in the dot that held still.");

        // Two changes far apart are drawn apart, and what lies between them is left alone.
        Settle();
        moving.Node.LocalPosition += new Vector3(0.5f, 0, 0);
        other.Node.LocalPosition += new Vector3(0.5f, 0, 0);
        var apart = Frame();
        Assert.Equal(2, apart.Length);
        Assert.All(apart, rect => Assert.False(rect.Contains(Pixel(still.Node.Position)), $"{rect} takes in the still dot."));
        foreach (var dot in new[] { moving, other })
            Assert.Single(apart, rect => rect.Contains(Pixel(dot.Node.Position)));

        (string Change, Action Make)[] wholeChanges =
        [
            ("the camera moves", () => camera.Node.LocalPosition += new Vector3(0.5f, 0, 0)),
            ("the background turns", () => camera.Background = Color.Cyan),
            ("the window forgets", game.Engine.ForgetDrawn),
        ];
        foreach (var (change, make) in wholeChanges)
        {
            Settle();
            make();
            Assert.True(Frame() is [var rect] && rect == Whole, $"Less than the window was drawn when {change}.");
        }

        // The first round lets one-time allocations such as compilation and buffers happen; only
        // the second is measured.
        Wobble();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Wobble();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Settle()
        {
            for (var frame = 0; frame < 10; frame++)
                Frame();
        }

        void Wobble()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // Positions are set outright and alternate between x = 3 and x = 4. Frame 99 ends
                // on 4 and the next round starts on 3, so there is a change in each measured
                // frame.
                moving.Node.LocalPosition = new Vector3(3 + frame % 2, -4, 0);
                other.Node.LocalPosition = new Vector3(-3 - frame % 2, 4, 0);
                game.Step();
                game.Engine.DrawChanges(canvas, Window, bitmap.Info.Rect);
            }
        }

        // Copying the rectangles into an array allocates, so Wobble cannot go through here while
        // bytes are counted.
        SKRectI[] Frame()
        {
            game.Step();
            return [.. game.Engine.DrawChanges(canvas, Window, bitmap.Info.Rect)];
        }
    }

    /// <summary>
    /// Screen points count upwards and bitmap rows downwards, so y is flipped: the centre of the
    /// screen lands on (54, 96). A main camera must exist by the time this is called.
    /// </summary>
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
