/*
 * Plays touches and wheel turns against the level camera, to tell taps from pans and pinches and
 * to find where zooming and panning stop. A tap on empty ground costs a heart, so the heart count
 * shows whether a gesture was judged as a tap. The last test swaps the usual pinch control for a
 * following camera with limits of its own.
 */
namespace Bellwick.Game.Tests;

public class GestureTests
{
    static Camera Camera => LevelCamera.Main;

    [Theory]
    [InlineData(9.9f, 4)]
    [InlineData(10f, 5)]
    public void A_drag_of_ten_pixels_is_a_pan_and_costs_no_heart(float drag, int heartsLeft)
    {
        using var game = Meadow.Open();
        game.Drag(game.EmptySpot, by: new(drag, 0));
        Assert.Equal(heartsLeft, game.Hearts);
    }

    [Fact]
    public void A_pinch_zooms_within_limits_and_is_never_judged_however_the_fingers_lift()
    {
        using var game = Meadow.Open();
        game.Pinch(Screen.Centre, fromSpan: 100, toSpan: 500);
        Assert.Equal(8, Camera.OrthographicSize, 1e-3);

        // The first finger rests on an object and the second on empty ground, and the second lifts
        // first. Judged as taps, they would bring a find or a lost heart, and both are ruled out
        // below.
        game.Press(game.ScreenPointOf(game.Objects[1]));
        game.Press(game.EmptySpot, finger: 1);
        game.Release(finger: 1);
        game.Release();
        // Both turns go far past the limits, so the size ends exactly at 3 or 15.
        foreach (var (notches, size) in new[] { (20, 3), (-30, 15) })
        {
            game.Wheel(Screen.Centre, notches);
            game.Run(1);
            Assert.Equal(size, Camera.OrthographicSize);
        }

        Assert.Equal((5, 0), (game.Hearts, game.Play.PieceCompleteCount));
    }

    [Theory]
    [InlineData(4, 1, 1, -3.25f, -8)]
    [InlineData(4, -1, -1, 3.25f, 3)]
    [InlineData(7.5f, -1, -1, 1.28125f, -0.5f)]
    [InlineData(10, -1, -1, 0, 0)]
    [InlineData(10, 1, 1, 0, -5)]
    public void Panning_stops_at_the_picture_with_slack_below(float size, int right, int up, float x, float y)
    {
        using var game = Meadow.Open();
        Camera.OrthographicSize = size;
        // Six long drags make sure that the camera has run into its limit. It moves against the
        // finger, so a drag to the right ends at a negative x.
        for (var i = 0; i < 6; i++)
            game.Drag(Screen.Centre, by: 400 * new Vector2(right, up));
        Assert.Equal(0, Vector3.Distance(new(x, y, -10), Camera.Node.Position), 1e-3);
    }

    [Fact]
    public void The_picture_stays_under_the_finger_that_drags_it()
    {
        using var game = Meadow.Open();
        Camera.OrthographicSize = 5;
        var grabbed = Camera.ScreenToWorld(Screen.Centre);
        game.Drag(Screen.Centre, by: new(120, -200));
        Assert.Equal(0, Vector3.Distance(grabbed, Camera.ScreenToWorld(Screen.Centre + new Vector2(120, -200))), 1e-3);
    }

    [Fact]
    public void A_touch_that_begins_on_the_display_neither_pans_nor_taps()
    {
        using var game = Meadow.Open();
        var start = Camera.Node.Position;
        game.Tap(game.Display.GoldText.RectNode);
        game.Tap(game.Display.HeartItems[0].RectNode);
        game.Tap(game.Display.PieceCountText.RectNode);
        game.Tap(new Vector2(500, 50));
        game.Drag(game.Play.PieceController.PieceArray[0].PieceRect.ScreenRect.Centre, by: new(0, 500));
        Assert.Equal((5, start), (game.Hearts, Camera.Node.Position));
    }

    [Fact]
    public void The_following_camera_zooms_between_its_own_limits_and_glides_to_the_edge_of_its_map()
    {
        using var game = Meadow.Open();
        // With this off, the wheel turns below act through the follower alone.
        game.Play.PinchToZoomAndShrink.Enabled = false;
        var follower = Camera.Node.Add(new CameraController { Map = game.Play.CurrentLevel!.renderBackgroundBigSize });
        game.Wheel(Screen.Centre, 30);
        game.Run(2);

        follower.Target = new Vector2(1, 100);
        game.Step();
        // After a single frame the camera is on its way but well short of x = 1, so it glides and
        // doesn't jump.
        Assert.InRange(Camera.Node.Position.X, 0.01, 0.5);
        game.Run(2);
        // The target's y of 100 is cut to the map's edge: half of 14 units, less the size of 5, is
        // 2.
        Assert.Equal(0, Vector3.Distance(new(1, 2, -10), Camera.Node.Position), 1e-3);
        Assert.Equal(5, Camera.OrthographicSize);

        game.Wheel(Screen.Centre, -30);
        game.Run(2);
        // At size 17 the view is larger than the map both ways, so the camera is centred.
        Assert.Equal((17, new Vector3(0, 0, -10)), (Camera.OrthographicSize, Camera.Node.Position));
    }
}
