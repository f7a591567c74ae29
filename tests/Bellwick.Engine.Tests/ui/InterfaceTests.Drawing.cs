/*
 * Checks what the interface draws, and at what cost, by reading pixels and counting allocated
 * bytes. The tests build their scenes with the class's shared helpers NewCanvas, Square and
 * NewList, then sample colours at the centre or compare whole frames. Drawing is treated as a pure
 * reading of the state: stepping moves things on, and drawing again must give the same picture.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public sealed partial class InterfaceTests
{
    [Theory]
    [InlineData(ImageFill.None, "XXXX")]
    [InlineData(ImageFill.FromLeft, "..XX")]
    [InlineData(ImageFill.FromBottom, ".XX.")]
    [InlineData(ImageFill.Clockwise, "XX..")]
    [InlineData(ImageFill.Anticlockwise, "..XX")]
    public void A_half_filled_image_covers_the_right_quarters_clockwise_from_the_top_right(ImageFill fill, string expected)
    {
        NewCanvas(CanvasMode.Overlay).AddChild(new RectNode { SizeDelta = new(400) })
            .Add(new Image { Sprite = Swatch.Of(SKColors.Red), Fill = fill, FillAmount = 0.5f });

        // Top right, bottom right, bottom left, top left, with y pointing up. Half a fill from the
        // left thus covers the last two, "..XX", and half a clockwise turn from the top covers the
        // first two, "XX..".
        Vector2[] quarters = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        Assert.Equal(expected, string.Concat(quarters.Select(at => game.ColourAt(at.X, at.Y) == SKColors.Red ? 'X' : '.')));
    }

    [Fact]
    public void Drawing_goes_by_layer_then_order_with_overlays_last_and_a_grey_material_greys()
    {
        // Has the lowest order of the scene, yet must come out in front, because overlays are
        // drawn after everything else.
        var overlay = NewCanvas(CanvasMode.Overlay, order: -5).Add(new Image { Color = Color.Cyan });
        var layered = Square(SKColors.Red, order: -1);
        // The layer outweighs the order: this square at -1 covers the one at 101.
        layered.SortingLayer = new SortingLayer(1, "Above");
        var high = Square(SKColors.Lime, order: 101);
        var display = NewCanvas(CanvasMode.CameraSpace, order: 100).Add(new Image { Color = Color.White });
        Square(SKColors.Red, order: 0).Material = new Material(Shader.Find("Grey")!);

        List<SKColor> seen = [];
        // Listed from front to back. Switching off the front one after reading it uncovers the
        // next, so the colours seen spell out the drawing order.
        foreach (var front in new Component[] { overlay, layered, high, display })
        {
            seen.Add(game.ColourAt(0, 0));
            front.Node.Active = false;
        }

        seen.Add(game.ColourAt(0, 0));
        // Pure red turned grey has three equal channels of 76, about 0.3 of 255.
        Assert.Equal([SKColors.Cyan, SKColors.Red, SKColors.Lime, SKColors.White, new SKColor(76, 76, 76)], seen);
    }

    [Fact]
    public void Drawing_changes_nothing_so_a_swell_moves_once_a_frame_however_often_the_frame_is_drawn()
    {
        var drawnOnce = SwellWidths(drawsPerFrame: 1);
        var drawnThrice = SwellWidths(drawsPerFrame: 3);

        Assert.Equal(drawnOnce, drawnThrice);
        // Growth is required as well, since a button that never swelled would also give equal
        // lists.
        Assert.True(drawnOnce[0] < drawnOnce[1] && drawnOnce[1] < drawnOnce[2], string.Join(", ", drawnOnce));
    }

    /// <summary>How wide a hovered button is drawn in its first frames, having checked that each drawing of a frame matches.</summary>
    static List<int> SwellWidths(int drawsPerFrame)
    {
        // A game for each call, so both runs start from an untouched button and differ only in how
        // often they draw.
        using var run = new HeadlessGame();
        NewCanvas(CanvasMode.Overlay).AddChild(new RectNode { SizeDelta = new(800) }).Add(new Button()).Node
            .Add(new Image { Color = Color.Red });
        run.Engine.Input.Hover(Screen.Centre);

        List<int> widths = [];
        for (var frame = 0; frame < 4; frame++)
        {
            run.Step();
            using var first = run.Draw(1);
            for (var i = 1; i < drawsPerFrame; i++)
            {
                using var again = run.Draw(1);
                Assert.Equal(first.Bytes, again.Bytes);
            }

            // Counts pure red along the middle row, so a blended pixel at an edge is left out in
            // the same way in both runs.
            widths.Add(Enumerable.Range(0, first.Width).Count(x => first.GetPixel(x, first.Height / 2) == SKColors.Red));
        }

        return widths;
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_under_a_held_finger()
    {
        Scenes.Add(new Node()).Add(new Camera());
        Square(SKColors.Red, order: 0).Node.TweenScale(2, 1).Swinging();
        var (list, _) = NewList(10);
        list.Node.Parent!.Add(new Label { Text = "Steady", OutlineWidth = 4 });
        list.StartRoutine(Idle());
        // Made once and reused by both passes, so that the count holds no bitmap or canvas of the
        // test's own.
        using var bitmap = new SKBitmap(108, 192, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        game.Press(Screen.Centre);

        // A full rehearsal: it takes the first-time compilation and the filling of caches out of
        // the measured pass that follows.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            // 130 frames are about 2.2 s, long enough for the 1 s tween and the 0.1 s routine to
            // come round within a pass.
            for (var frame = 0; frame < 130; frame++)
            {
                // The held finger creeps up from 0 to 39 and jumps back, so the list has a drag to
                // follow throughout.
                game.Engine.Input.FingerMove(0, Screen.Centre + new Vector2(0, frame % 40));
                game.Engine.Step(1.0 / 60);
                game.Engine.Draw(canvas, bitmap.Info.Rect);
            }
        }

        static IEnumerator<Wait> Idle()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
