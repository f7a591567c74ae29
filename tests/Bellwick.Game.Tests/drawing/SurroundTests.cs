/*
 * Checks the colour beside the game's picture in a window much wider than the game. Bars draws by
 * changes into one shared bitmap and reads a single pixel from it, so the pixel shows what has
 * built up over the draws so far.
 */
using SkiaSharp;

namespace Bellwick.Game.Tests;

public class SurroundTests
{
    static readonly SKSizeI Window = new(1600, 900);
    static readonly SKRect Viewport = SKRect.Create(546, 0, 506, 900);

    [Fact]
    public void A_wide_window_frames_the_loading_picture_until_the_overlay_lifts_and_then_the_level()
    {
        using var game = new TestGame();
        using var bitmap = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(bitmap);
        game.Start();
        var loading = Bars();
        game.RunUntil(() => Scenes.ActiveName == SceneName.GAME_PLAY_SCENE);
        // The step runs after each assertion, so the colour is checked in every frame in which the
        // overlay is still active.
        for (; game.Root.Loading.Node.Active; game.Step())
            Assert.Equal(loading, Bars());

        game.Step(2);
        Assert.NotEqual(loading, Bars());
        Assert.NotEqual(new SKColor(0x2b, 0x36, 0x45), Bars());

        // Drawn by changes, as the window draws it.
        SKColor Bars()
        {
            game.Engine.DrawChanges(canvas, Window, Viewport);
            // The viewport begins at x = 546, so x = 100 lies in the left bar, halfway down.
            return bitmap.GetPixel(100, 450);
        }
    }
}
