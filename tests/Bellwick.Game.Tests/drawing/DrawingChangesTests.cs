/*
 * Plays one scripted session twice, once redrawing the whole window in every frame and once only
 * what changed, and compares the two frame by frame. Play drives the game through named stages,
 * while its local Draw runs after each frame, paints into a bitmap and records a hash of the
 * pixels with the area drawn. The two runs have to make the same number of frames, since frames
 * are matched by index.
 */
using SkiaSharp;

namespace Bellwick.Game.Tests;

public class DrawingChangesTests
{
    static readonly SKSizeI Tall = new(180, 320);
    static readonly SKSizeI Wide = new(360, 320);

    [Fact]
    public void A_window_drawn_only_where_something_changed_shows_what_drawing_it_whole_in_every_frame_would()
    {
        var whole = Play(byChanges: false);
        var byChanges = Play(byChanges: true);

        Assert.Equal(whole.Count, byChanges.Count);
        // HashCode is seeded per process, so these hashes can be compared within one test run but
        // mustn't be stored as expected values.
        var differing = Enumerable.Range(0, whole.Count).Where(frame => whole[frame].Pixels != byChanges[frame].Pixels);
        Assert.Empty(differing.Select(frame => $"frame {frame}, in {whole[frame].Stage}"));

        // Less was drawn than the window, in all but the stages that move everything, and apart where changes lay apart.
        var drawn = byChanges.GroupBy(frame => frame.Stage).ToDictionary(
            stage => stage.Key, stage => stage.Average(frame => (double)frame.Drawn / (frame.Window.Width * frame.Window.Height)));
        // Each share is an average over a stage: a stage may contain fully drawn frames as long as
        // its mean stays at or below 0.95 of the window.
        Assert.All(drawn.Values, share => Assert.InRange(share, 0, 0.95));
        Assert.Contains(byChanges, frame => frame is { Stage: "a level at rest", Rects: > 1 });
        Assert.Contains(byChanges, frame => frame is { Stage: "a flight to the tray", Rects: > 1 });
    }

    static List<(string Stage, SKSizeI Window, int Pixels, int Drawn, int Rects)> Play(bool byChanges)
    {
        var frames = new List<(string, SKSizeI, int, int, int)>();
        // Draw captures stage and window, so assigning either one here changes how the frames
        // after it are labelled and sized.
        var stage = "the launch";
        var window = Tall;
        SKBitmap? bitmap = null;
        SKCanvas? canvas = null;
        // The hook is attached during the launch, before game is assigned, which is why it draws
        // from the engine of its own argument.
        using var game = TestGame.AtHome(launching => launching.AfterFrame = () => Draw(launching.Engine));
        stage = "the loading overlay";
        game.OpenLevel(1);
        game.RunUntil(() => game.Play.CurrentLevel is not null);
        game.Run(2);
        stage = "a level at rest";
        game.Run(2);
        stage = "a pan";
        game.Drag(Screen.Centre, by: new(-250, 150));
        game.Run(0.5);
        stage = "a flight to the tray";
        game.Find(game.Play.GoalStickerController.GetNextGoal()!.ID);
        game.WaitForLandings();
        stage = "a popup's scale-in";
        game.Tap(game.Display.PauseButton);
        game.WaitFor<PauseGamePopup>();
        game.Run(1);
        stage = "a resize";
        window = Wide;
        game.Run(0.5);
        canvas?.Dispose();
        bitmap?.Dispose();
        return frames;

        void Draw(GameEngine engine)
        {
            // The comparison also holds while bitmap is null, so the first frame creates it.
            // Otherwise the bitmap is kept between frames: drawing by changes relies on the
            // earlier pixels still being there, and a region wrongly left out then shows up as a
            // different hash.
            if (bitmap?.Info.Size != window)
            {
                canvas?.Dispose();
                bitmap?.Dispose();
                bitmap = new SKBitmap(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                canvas = new SKCanvas(bitmap);
            }

            var viewport = Letterboxed(window);
            // A full redraw counts as one rectangle covering the window; the branch for changes
            // replaces both numbers.
            var (drawn, rects) = (window.Width * window.Height, 1);
            if (byChanges)
            {
                var changed = engine.DrawChanges(canvas!, window, viewport);
                (drawn, rects) = (changed.Sum(rect => rect.Width * rect.Height), changed.Count);
            }
            else
            {
                engine.DrawSurround(canvas!, window, viewport);
                engine.Draw(canvas!, viewport);
            }

            var hash = new HashCode();
            hash.AddBytes(bitmap.GetPixelSpan());
            frames.Add((stage, window, hash.ToHashCode(), drawn, rects));
        }
    }

    static SKRect Letterboxed(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        // Halving, rounding and doubling gives even sizes, so 179.3 becomes 2 * 90 = 180. In a
        // window of even size the margins on both sides are then equal whole pixels.
        var size = new SKSize(2 * MathF.Round(Screen.Width * scale / 2), 2 * MathF.Round(Screen.Height * scale / 2));
        return SKRect.Create(
            MathF.Floor((window.Width - size.Width) / 2), MathF.Floor((window.Height - size.Height) / 2), size.Width, size.Height);
    }
}
