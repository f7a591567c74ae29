/*
 * Checks skeletal animation on one small rig, partly through the drawn picture and partly on a
 * bare `Skeleton` advanced by hand. `Rig` builds fresh data for each test. Tracks are numbered
 * from 0, `Play` and `Queue` choose what runs on a track, and `Advance` moves time on. The tests
 * then read bone positions, slot attachments or the name of the current animation.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

/// <summary>
/// In the rig, "wave" turns the arm by 90 degrees over a second, "reach" moves the hand 1 further
/// out, and "signal" swaps the ball for the flag at 0.5. The hat's slot asks for an attachment that
/// exists in the "hatted" skin alone, so it is empty until that skin is worn.
/// </summary>
public class SkeletonTests
{
    /// <summary>An arm of length 2 that holds a red ball, or a blue one in the blue skin.</summary>
    public static SkeletonData Rig() => new()
    {
        Bones = [new("arm"), new("hand", "arm", new Vector2(2, 0))],
        Slots = [new("held", "hand", "ball"), new("hat", "arm", "hat")],
        Skins =
        [
            new(Skin.Default, [new("held", "ball", Swatch.Of(SKColors.Red)), new("held", "flag", Swatch.Of(SKColors.Lime))]),
            new("blue", [new("held", "ball", Swatch.Of(SKColors.Blue))]),
            new("hatted", [new("hat", "hat", Swatch.Of(SKColors.Yellow))]),
        ],
        Animations =
        [
            new("wave", 1) { Bones = [new("arm") { Turn = [(1, 90, Ease.Linear)] }] },
            new("reach", 1) { Bones = [new("hand") { Move = [(0, new Vector2(1, 0))] }] },
            new("signal", 1) { Slots = [new("held") { Show = [(0.5f, "flag")] }] },
        ],
    };

    [Fact]
    public void Attachments_are_drawn_on_their_bones_in_the_skins_that_are_worn()
    {
        using var game = new HeadlessGame();
        var view = Scenes.Add(new Node()).Add(new SkeletonRenderer { Data = Rig() });
        var follower = Scenes.Add(new Node()).Add(new BoneFollower { View = view, BoneName = "hand" });
        // The ball is at the hand, 2 along the arm. The arm's own place is black because the
        // default skin has no hat.
        Assert.Equal((SKColors.Red, SKColors.Black), (game.ColourAt(2, 0), game.ColourAt(0, 0)));

        // Two skins are worn together: "blue" replaces the ball and "hatted" adds the hat.
        view.Skeleton.SetSkin("blue", "hatted");
        view.Skeleton.Play(0, "wave", loop: false);
        game.Run(2);

        // The wave lasts 1 second and the run 2, so the arm holds its last pose. Turned by 90
        // degrees, the hand goes from (2, 0) to (0, 2), while the hat stays on the arm's origin.
        Assert.Equal((SKColors.Blue, SKColors.Yellow), (game.ColourAt(0, 2), game.ColourAt(0, 0)));
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), follower.Node.Position), 1e-3);
    }

    [Fact]
    public void A_queued_animation_follows_a_loop_at_the_end_of_its_round_and_playing_drops_the_queue()
    {
        var skeleton = new Skeleton(Rig());
        var rounds = 0;
        skeleton.Play(0, "wave", loop: true).Completed += () => rounds++;
        skeleton.Advance(1.5f);
        skeleton.Queue(0, "reach", loop: false);
        skeleton.Queue(0, "signal", loop: false);
        skeleton.Advance(0.25f);
        // At 1.75 seconds the loop is still in its second round, so the queued animation has to
        // wait.
        Assert.Equal(("wave", 1), (skeleton.Current(0)!.Animation.Name, rounds));
        skeleton.Advance(0.25f);
        // At 2.0 the second round ends: it is counted as completed, and "reach" takes over in the
        // same advance.
        Assert.Equal(("reach", 2), (skeleton.Current(0)!.Animation.Name, rounds));

        // "signal" is still queued behind "reach" at this point. If `Play` kept the queue,
        // "signal" would follow once the wave had ended.
        skeleton.Play(0, "wave", loop: false);
        skeleton.Advance(5);
        Assert.Equal("wave", skeleton.Current(0)!.Animation.Name);
    }

    [Fact]
    public void Tracks_combine_and_a_replaced_animation_fades_out()
    {
        var skeleton = new Skeleton(Rig(), animation: "wave", loop: false);
        var hand = skeleton.FindBone("hand")!;
        skeleton.Play(1, "reach", loop: true);
        skeleton.Advance(1);
        // The wave has the arm pointing up and "reach" adds 1 to the hand's 2, so the two tracks
        // together give 3.
        Assert.Equal(3, hand.ToSkeleton.Translation.Y, 1e-3);

        // "signal" has no key for the hand, so the extra 1 from "reach" fades away. It is partly
        // there after 0.05 seconds and gone after 0.25, while the wave on track 0 keeps the arm
        // up.
        skeleton.Play(1, "signal", loop: true);
        skeleton.Advance(0.05f);
        Assert.InRange(hand.ToSkeleton.Translation.Y, 2.2f, 2.9f);
        skeleton.Advance(0.2f);
        Assert.Equal(2, hand.ToSkeleton.Translation.Y, 1e-3);
    }

    [Fact]
    public void An_emptied_slot_stays_empty_except_while_an_animation_keys_it()
    {
        var skeleton = new Skeleton(Rig());
        skeleton.SetAttachment("held", null);

        // One skeleton goes through the three animations in turn. The last null shows that the
        // slot is empty again after "signal" let go of it, and does not fall back to the rig's
        // ball.
        Assert.Equal([null, "flag", null], new[] { "wave", "signal", "reach" }.Select(animation =>
        {
            skeleton.Play(0, animation, loop: false);
            skeleton.Advance(1);
            return skeleton.FindSlot("held")!.Attachment?.Name;
        }));
    }

    [Theory]
    [InlineData(0.02f, 3, 5)]
    [InlineData(3.2f, 600, 600)]
    public void A_part_that_drifts_by_less_than_a_pixel_is_drawn_again_only_once_it_has_moved_a_quarter_of_one(
        float unitsIn10Seconds, int fewestDrawings, int mostDrawings)
    {
        using var game = new HeadlessGame();
        // Half the screen's width and height, which makes one pixel of this window two of the
        // screen.
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var window = new SKSizeI(bitmap.Width, bitmap.Height);
        Scenes.Add(new Node()).Add(new Camera());
        var data = Rig() with
        {
            Animations = [new("drift", 10) { Bones = [new("arm") { Move = [(10, new Vector2(unitsIn10Seconds, 0), Ease.Linear)] }] }],
        };
        Scenes.Add(new Node()).Add(new SkeletonRenderer { Data = data, StartAnimation = "drift" });
        // The first drawing paints the whole picture. It is made before the loop so that it does
        // not count.
        game.Step();
        game.Engine.DrawChanges(canvas, window, bitmap.Info.Rect);

        var drawings = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            // A frame counts as drawn when at least one changed area comes back. For the slow
            // drift, 0.96 / 0.25 = 3.84 gives three redraws on the way, with room for the jump at
            // the restart. The fast one moves 3.2 * 48 / 600 = 0.256 of a pixel a frame, just over
            // the quarter.
            drawings += game.Engine.DrawChanges(canvas, window, bitmap.Info.Rect).Count > 0 ? 1 : 0;
        }

        // At 96 pixels of the screen to a unit, and two of them to a pixel of the window, two hundredths of one drift by 0.96
        // of a pixel in the ten seconds; the faster drift moves more than a quarter of one in every frame.
        // The round that starts again at the end is a jump, and drawn at once.
        Assert.InRange(drawings, fewestDrawings, mostDrawings);
    }
}
