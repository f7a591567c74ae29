/*
 * Checks that a level plan, once built into a bundle and loaded in a headless game, looks and
 * behaves as its lines say. Each test has the workshop compose lines into a plan and passes it to
 * Load, which must come before drawing, since it puts the camera and the level in the scene. The
 * tests then read pixels of the drawn frame or fields of the loaded level. Positions in level
 * lines are picture pixels with y downwards, 200 to a world unit, and (1100, 1400) is the world's
 * origin.
 */
using Bellwick.Engine;
using Bellwick.Game;
using SkiaSharp;

namespace Bellwick.ContentBuilder.Tests;

public sealed class LevelTemplateTests : IDisposable
{
    // The middle of the picture, as a camera shows it at one screen pixel to each of the picture's.
    static readonly SKRect View = SKRect.Create(560, 440, 1080, 1920);

    readonly Workshop workshop = new();
    readonly HeadlessGame game = new();

    public void Dispose()
    {
        game.Dispose();
        workshop.Dispose();
    }

    [Theory]
    [InlineData("Normal", "")]
    [InlineData("Color", "")]
    [InlineData("Normal", "dark tint=#303060\nlight 900 1500 120 200")]
    public void The_game_draws_a_level_as_it_was_painted(string mode, string lighting)
    {
        var plan = workshop.Plan($"""
            {lighting}
            find wedge 800 1500 flip rotate=30
            box 850 1580
            person 890 1600 flip pose=wave when=wedge
            box 890 1650 tint=green
            booth 1300 1900
              person 0 -10 inside when=ball holds=box:0.4
            reveal booth 900 2100 when=wedge
            """, Enum.Parse<Mode>(mode));
        Load(plan);

        using var drawn = game.Draw(scale: 1);
        using var painted = Raster.Paint(View, canvas => plan.Paint(canvas, Moment.Start));
        // Pixels are paired in order, and up to 60 of the frame's 2,073,600 may differ in
        // brightness by more than 0.25. No game time is run first, so the frame is held against
        // Moment.Start.
        var wrong =
            drawn.Pixels.Zip(painted.Pixels).Count(pair => Math.Abs(pair.First.Brightness() - pair.Second.Brightness()) > 0.25f);
        Assert.InRange(wrong, 0, 60);
    }

    [Fact]
    public void Darkness_shades_all_but_what_is_lit_or_bright()
    {
        // The light is indented under the third box, so its centre is at 1500 - 50 = 1450, the row
        // that RedAt samples.
        Load(workshop.Plan("dark tint=#404040\nbox 700 1500\nbox 1000 1500 bright\nbox 1300 1500\n  light 0 -50 150 150"));

        using var drawn = game.Draw(scale: 1);
        Assert.InRange(RedAt(700), 80, 140);
        Assert.InRange(RedAt(1000), 245, 255);
        Assert.InRange(RedAt(1300), 210, 255);

        int RedAt(int x) => drawn.GetPixel(x - (int)View.Left, 1450 - (int)View.Top).Red;
    }

    [Fact]
    public void Scenery_hides_a_moving_thing_wherever_it_goes()
    {
        Load(workshop.Plan("mill 1100 1800\nbooth 1100 1990"));
        List<(bool Above, bool Below)> sightings = [];
        game.FrameSeconds = 0.25;
        for (var eighth = 0; eighth < 8; eighth++)
        {
            game.Run(Motion.Of("spin").Seconds / 8);
            using var drawn = game.Draw(scale: 1);
            sightings.Add((CrossesRow(drawn, 1700), CrossesRow(drawn, 1900)));
        }

        // False sorts before true, so the sightings are nothing in either row, then something
        // above only. A dark pixel in row 1900, which the booth covers, would add a third.
        Assert.Equal([(false, false), (true, false)], sightings.Distinct().Order());

        static bool CrossesRow(SKBitmap drawn, int y) =>
            Enumerable.Range(1005, 190).Any(x => drawn.GetPixel(x - (int)View.Left, y - (int)View.Top).Brightness() < 0.2f);
    }

    [Fact]
    public void Objects_are_listed_as_written_with_their_reactions()
    {
        var level = Load(workshop.Plan("find box 500 500 stays\nfind wedge 900 2000\nreveal pile 300 900 when=box sound=pop"));

        // The workshop's held ball comes first, so the ball is 0, the box 1 and the wedge 2; the
        // IDs below are these indexes.
        var objects = Array.ConvertAll(level.PieceInfoLevel, entry => entry.GoalSticker);
        var (ball, box, wedge) = (objects[0], objects[1], objects[2]);
        Assert.Equal((true, false), (ball.IsGoalStickerInAnim, ball.Renderer.Enabled));
        Assert.Equal((true, true, false), (box.IsGoalStickerInAnim, box.spriteSuccess is not null, box.isSpecial));
        Assert.Equal((false, null), (wedge.IsGoalStickerInAnim, wedge.spriteSuccess));
        // (500 - 1100) / 200 = -3 across; the box is 100 px high, so its middle is at 450, and
        // (1400 - 450) / 200 = 4.75 up.
        Assert.Equal(new Vector3(-3, 4.75f, 0), box.Node.Position);
        Assert.Equal(0.8f, box.Node.Get<CircleCollider>()!.Radius);
        Assert.Equal(box.Renderer.Sprite!.Size * 96, level.PieceInfoLevel[1].SpriteSize);
        Assert.Equal((new Vector2(-5.5f, -7), new Vector2(5.5f, 7)), level.GetPosClampLeftRight());

        var reveal = Assert.Single(level.AnimActiveInfos);
        Assert.Equal((1, 6, false), (reveal.ID, reveal.SoundLevelID, reveal.AnimLevel.Node.Active));
        var cheer = level.AnimLevels.SelectMany(skeleton => skeleton.AnimLevelInfos).Single(info => info.IsHapticInAnim);
        Assert.Equal(0, cheer.ID);
        Assert.Equal([1, 3], cheer.LevelSoundID);
    }

    [Fact]
    public void A_held_object_leaves_the_hand_when_it_is_found()
    {
        var level = Load(workshop.Plan(""));
        Assert.True(ShowsTheBall());

        level.SetNullSlotByID(0);

        Assert.False(ShowsTheBall());

        bool ShowsTheBall()
        {
            using var drawn = game.Draw();
            return drawn.Pixels.Contains(SKColors.Blue);
        }
    }

    [Fact]
    public void The_ground_runs_on_below_the_picture_as_far_as_the_camera_may_go_without_moving_its_limits()
    {
        // The picture's bottom edge is at -7, so the camera's centre may come down to 4.8 above it, and then five units more.
        var level = Load(workshop.Plan("ground plain tint=#123456\npath water width=300 1100,2000 1100,2900"), cameraY: -7.2f);

        // The view's top edge is at -7.2 + 4.8 = -2.4, so row 1800 is at -11.4, or picture row
        // 3680: below both the picture's edge at 2800 and the path's last point at 2900.
        using var drawn = game.Draw(scale: 1);
        Assert.Equal((new Vector2(-5.5f, -7), new Vector2(5.5f, 7)), level.GetPosClampLeftRight());
        var (water, ground) = (drawn.GetPixel(540, 1800), drawn.GetPixel(100, 1800));
        Assert.True(water.Blue > 150 && water.Red < 160, $"{water} is not water");
        Assert.InRange(Math.Abs(ground.Red - 0x12) + Math.Abs(ground.Green - 0x34) + Math.Abs(ground.Blue - 0x56), 0, 6);
    }

    /// <summary>
    /// Writes the level to a bundle and reads it back, so the tests see what survives that trip. An
    /// orthographic size of 4.8 is half the height: 9.6 units at 200 px give the 1920 rows of View.
    /// </summary>
    Level Load(LevelPlan plan, float cameraY = 0)
    {
        var bundle = AssetBundle.Open(BundleWriter.Write(LevelBundle.Kinds, LevelTemplate.Build(plan)), LevelBundle.Kinds);
        Scenes.Add(new Node("Camera") { LocalPosition = new(0, cameraY, -10) }).Add(new Camera { OrthographicSize = 4.8f });
        return Template.InstantiateCopyOf(bundle.LoadAsset(bundle.AssetNames[0]).Get<Level>()!);
    }
}
