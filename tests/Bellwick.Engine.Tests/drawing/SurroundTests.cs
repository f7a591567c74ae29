/*
 * Checks what is painted in the bars beside the screen when the window is wider than the game.
 * DrawSurround takes its look from the enabled Surrounding components, or a plain slate if there
 * is none, and darkens it when the interface dims the whole screen. The tests draw into a bitmap
 * and sample single pixels: Drawn shows the surround by itself, DrawnWithGame adds the game on
 * top. Both use GameEngine.Current, so a HeadlessGame must be alive when they are called.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public class SurroundTests
{
    static readonly SKSizeI Window = new(1600, 900);
    /// <summary>
    /// The bars run from 0 to 546 and from 1052 to 1600; the pixels sampled at x = 100, 800 and
    /// 1500 fall in the left bar, the screen and the right bar.
    /// </summary>
    static readonly SKRect Viewport = SKRect.Create(546, 0, 506, 900);
    /// <summary>
    /// The bitmap is cleared to this colour first, so finding it afterwards shows that nothing was
    /// painted there.
    /// </summary>
    static readonly SKColor Untouched = SKColors.Magenta;
    static readonly SKColor Slate = new(0x2b, 0x36, 0x45);

    [Fact]
    public void A_wide_window_is_filled_around_the_screen_with_the_latest_picture_or_else_a_plain_colour()
    {
        using var game = new HeadlessGame();
        Assert.Equal(Slate, Drawn().Left);

        var home = Scenes.Add(new Node()).Add(new Surrounding { Picture = Halves(SKColors.Orange, SKColors.Navy) });
        var (left, right, middle) = Drawn();
        Assert.Equal((Untouched, true, true), (middle, IsNear(left, Dimmed(SKColors.Orange)), IsNear(right, Dimmed(SKColors.Navy))));

        // The component added last wins, and disabling it brings back the earlier one. A plain
        // colour is shown as given, while a picture is dimmed.
        var ad = Scenes.Add(new Node()).Add(new Surrounding { Colour = Color.Black });
        Assert.Equal(SKColors.Black, Drawn().Left);
        ad.Enabled = false;
        Assert.True(IsNear(Drawn().Left, Dimmed(SKColors.Orange)));
        home.Enabled = false;
        Assert.Equal(Slate, Drawn().Left);
    }

    [Fact]
    public void An_overlay_kept_across_scenes_is_framed_before_the_scene_that_comes_up_behind_it()
    {
        using var game = new HeadlessGame();
        // The overlay is added first and still wins, so being persistent outranks being newer.
        var overlay = Scenes.AddPersistent("Overlay", new Surrounding { Colour = Color.Black });
        Scenes.Add(new Node()).Add(new Surrounding { Colour = Color.White });
        Assert.Equal(SKColors.Black, Drawn().Left);
        overlay.Enabled = false;
        Assert.Equal(SKColors.White, Drawn().Left);
    }

    [Fact]
    public void Once_made_the_surround_is_only_copied()
    {
        using var game = new HeadlessGame();
        Scenes.Add(new Node()).Add(new Surrounding { Picture = Halves(SKColors.Orange, SKColors.Navy) });
        using var bitmap = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(bitmap);
        // The first call may allocate while the surround is made; the ten after it may not.
        game.Engine.DrawSurround(canvas, Window, Viewport);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            game.Engine.DrawSurround(canvas, Window, Viewport);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_picture_that_comes_a_few_frames_late_fills_the_window_drawn_by_changes_once_it_is_there()
    {
        using var game = new HeadlessGame();
        Scenes.Add(new Node()).Add(new Camera { Background = Surrounding.Slate });
        using var bitmap = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(bitmap);
        // The window is drawn once before the picture exists, so the bars already hold slate and
        // must be repainted when the picture arrives later.
        game.Engine.DrawChanges(canvas, Window, Viewport);
        Scenes.Add(new Node()).Add(new Surrounding { Picture = Halves(SKColors.Orange, SKColors.Navy, size: 512) });
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            game.Engine.DrawChanges(canvas, Window, Viewport);
        }

        Assert.True(IsNear(bitmap.GetPixel(100, 450), Dimmed(SKColors.Orange)), $"The bars are {bitmap.GetPixel(100, 450)}.");
    }

    [Fact]
    public void A_wash_over_the_whole_screen_dims_what_lies_around_it_as_much_and_a_smaller_one_does_not()
    {
        using var game = new HeadlessGame();
        Scenes.Add(new Node()).Add(new Camera { Background = Surrounding.Slate });
        var popup = Scenes.Add(new RectNode()).Add(new Canvas { Mode = CanvasMode.Overlay }).RectNode;
        var backdrop = popup.AddChild(new RectNode().Stretch()).Add(new Image { Color = Color.Black with { A = 0.5f } });
        var second = popup.AddChild(new RectNode().Stretch()).Add(new Image { Color = Color.Black with { A = 0.5f } });
        var panel = popup.AddChild(new RectNode { SizeDelta = new(600, 400) }).Add(new Image { Color = Color.White });
        // The second wash starts switched off, so the first check sees a single layer.
        second.Enabled = false;
        game.Step();

        var (bars, screen) = DrawnWithGame();
        // The bars must equal the screen exactly, while the expected shade allows for rounding:
        // half of slate (43, 54, 69) is (21, 27, 34).
        Assert.Equal((screen, true), (bars, IsClose(screen, Halved(Slate))));

        // Two washes stack, on the screen and around it alike; the panel, which covers only part of it, adds nothing.
        second.Enabled = true;
        game.Step();
        (bars, screen) = DrawnWithGame();
        Assert.Equal((screen, true), (bars, IsClose(screen, Halved(Halved(Slate)))));

        backdrop.Enabled = second.Enabled = false;
        game.Step();
        Assert.Equal(Slate, DrawnWithGame().Bars);
        // The panel is still showing while the bars are plain slate, so a picture smaller than the
        // screen does not dim them.
        Assert.True(panel.Enabled);
    }

    [Theory]
    [InlineData("a mask with a hole in the screen", true)]
    [InlineData("a mask whose hole reaches beyond the screen", false)]
    [InlineData("a wash under an opaque ground", false)]
    [InlineData("a wash under a whole picture", false)]
    public void What_counts_as_dimming_the_whole_screen(string wash, bool dims)
    {
        using var game = new HeadlessGame();
        Scenes.Add(new Node()).Add(new Camera { Background = Surrounding.Slate });
        var popup = Scenes.Add(new RectNode()).Add(new Canvas { Mode = CanvasMode.Overlay }).RectNode;
        var halfBlack = Color.Black with { A = 0.5f };
        var hole = new Rect(-100, -100, 200, 200);
        if (wash.StartsWith("a wash under", StringComparison.Ordinal))
        {
            // The later child is drawn over the earlier one, so the wash is hidden and must not
            // darken the bars.
            popup.AddChild(new RectNode().Stretch()).Add(new Image { Color = halfBlack });
            popup.AddChild(new RectNode().Stretch()).Add(wash.EndsWith("picture", StringComparison.Ordinal)
                ? new Image { Sprite = Swatch.Of(SKColors.Red) }
                : new Image { Color = Color.Red });
        }
        else
        {
            // The wide hole runs from -2000 to 2000, past both sides of the screen, so the mask
            // leaves a clear strip from edge to edge and no longer counts as covering the screen.
            var reach = wash == "a mask with a hole in the screen" ? hole : new Rect(-2000, -100, 4000, 200);
            popup.AddChild(new RectNode().Stretch()).Add(new Cutout { Color = halfBlack, Hole = reach, Radius = 20 });
        }

        game.Step();
        Assert.Equal(dims, IsClose(DrawnWithGame().Bars, Halved(Slate)));
        // Bars that are not dimmed must be exactly slate, so a partial dimming fails one of the
        // two checks.
        Assert.Equal(!dims, DrawnWithGame().Bars == Slate);
    }

    /// <summary>The surround and the screen drawn as the window draws them, on a screen of the surround's slate.</summary>
    static (SKColor Bars, SKColor Screen) DrawnWithGame()
    {
        using var bitmap = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(bitmap);
        GameEngine.Current.DrawSurround(canvas, Window, Viewport);
        // The game is drawn after the surround and waits for its pictures, so the case with a
        // whole picture does not depend on timing. The screen is sampled near its top left corner,
        // clear of the panel and the small hole.
        GameEngine.Current.Draw(canvas, Viewport, waitForPictures: true);
        return (bitmap.GetPixel(100, 450), bitmap.GetPixel((int)Viewport.Left + 20, 20));
    }

    static SKColor Halved(SKColor colour) => new((byte)(colour.Red / 2), (byte)(colour.Green / 2), (byte)(colour.Blue / 2));

    /// <summary>
    /// The differences of the three channels are summed, which leaves about one step of rounding
    /// for each.
    /// </summary>
    static bool IsClose(SKColor seen, SKColor expected) =>
        Math.Abs(seen.Red - expected.Red) + Math.Abs(seen.Green - expected.Green) + Math.Abs(seen.Blue - expected.Blue) <= 3;

    static (SKColor Left, SKColor Right, SKColor Middle) Drawn()
    {
        using var bitmap = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Untouched);
        GameEngine.Current.DrawSurround(canvas, Window, Viewport);
        return (bitmap.GetPixel(100, 450), bitmap.GetPixel(1500, 450), bitmap.GetPixel(800, 450));
    }

    // The picture is dimmed, so only its hue and rough brightness are kept.
    static SKColor Dimmed(SKColor colour) => new((byte)(colour.Red * 0.55f), (byte)(colour.Green * 0.55f), (byte)(colour.Blue * 0.55f));

    /// <summary>
    /// The tolerance is wide but still tells the colours apart: dimmed navy is (0, 0, 70), which
    /// differs from slate by 98 in all, and dimmed orange is further off still.
    /// </summary>
    static bool IsNear(SKColor seen, SKColor expected) =>
        Math.Abs(seen.Red - expected.Red) + Math.Abs(seen.Green - expected.Green) + Math.Abs(seen.Blue - expected.Blue) < 60;

    /// <summary>
    /// The remainder of i by size is the column, so columns below size / 2 take the left colour in
    /// every row.
    /// </summary>
    static Sprite Halves(SKColor left, SKColor right, int size = 64)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Pixels = [.. Enumerable.Range(0, size * size).Select(i => i % size < size / 2 ? left : right)];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(Texture.FromEncoded(png.ToArray()));
    }
}
