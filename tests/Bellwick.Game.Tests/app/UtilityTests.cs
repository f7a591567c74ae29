/*
 * Checks the small helpers and extension methods for elapsed time, delayed actions, skeleton
 * set-up, turning, rows and colour tags. The tests share no fields. Those that need scenes, frames
 * or game time create a HeadlessGame first and dispose of it when the method ends, while the pure
 * calculations are asserted directly.
 */
namespace Bellwick.Game.Tests;

public class UtilityTests
{
    /// <summary>
    /// 1.2 seconds count as 1 in either order, so the fraction is cut and the sign dropped. The
    /// last result is beyond int.MaxValue and needs a long.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 10:00:00.900", "2026-03-10 10:00:02.100", 1)]
    [InlineData("2026-03-10 10:00:02.100", "2026-03-10 10:00:00.900", 1)]
    [InlineData("0001-01-01", "2026-03-10", 63_908_697_600)]
    public void The_time_between_two_moments_is_in_whole_seconds_either_way(DateTime from, DateTime to, long seconds) =>
        Assert.Equal(seconds, TimeManager.CaculateTime(from, to));

    [Fact]
    public void A_delayed_action_waits_on_game_time_and_dies_with_a_deactivation()
    {
        using var game = new HeadlessGame();
        var kept = Scenes.AddPersistent("Kept", new SelfDefine());
        var dropped = Scenes.AddPersistent("Dropped", new SelfDefine());
        List<Component> ran = [];
        foreach (var owner in new[] { kept, dropped })
            owner.StartRoutine(Helper.StartAction(() => ran.Add(owner), 1));

        Time.Scale = 0;
        game.Run(2);
        Assert.Empty(ran);
        Time.Scale = 1;
        // Switching off and on again ends the routine for good: the owner that stayed active is
        // the one whose action has run when its second is over.
        dropped.Node.Active = false;
        dropped.Node.Active = true;
        game.Run(2);
        Assert.Equal([kept], ran);
    }

    [Fact]
    public void A_skeleton_made_afresh_takes_the_animation_that_its_old_one_was_playing()
    {
        using var game = new HeadlessGame();
        var view = new Node("Rig").Add(new SkeletonRenderer
        {
            Data = new SkeletonData { Bones = [new("body")], Animations = [new("idle", 1), new("cheer", 1)] },
        });
        Scenes.Add(view.Node);
        view.SetAnimation("cheer", loop: true);
        var first = view.Skeleton;

        SkeletonExtensions.Initialize(view, overwrite: false);
        view.SetAnimation("cheer", loop: true);
        Assert.Same(first, view.Skeleton);

        SkeletonExtensions.Initialize(view, overwrite: true);
        // The new skeleton starts without the animation, so asking for the same name must not be
        // skipped as already playing.
        view.SetAnimation("cheer", loop: true);
        Assert.NotSame(first, view.Skeleton);
        Assert.Equal("cheer", view.Skeleton.Current(1)?.Animation.Name);
    }

    [Fact]
    public void An_extra_angle_comes_on_top_of_the_quarter_turn_of_looking()
    {
        using var game = new HeadlessGame();
        game.Step();
        var (plain, turned) = (new Node(), new Node());

        Helper.LookAtToDirection(Vector2.UnitX, plain, speed: 1000);
        Helper.LookAtToPositionAngleDetal(Vector3.UnitX, turned, speed: 1000, AngleDetal: 30);

        // Looking along X, at angle 0, gives 90, and the extra 30 makes 120.
        Assert.Equal((90, 120), (MathF.Round(plain.LocalAngle), MathF.Round(turned.LocalAngle)));
    }

    [Fact]
    public void Rows_hold_every_item_and_none_is_longer_than_allowed() => Assert.All(Enumerable.Range(1, 100), count =>
    {
        Assert.Equal(count, Helper.SetPos(count, MaxERow: 8).Sum());
        Assert.InRange(Helper.SetPos(count, MaxERow: 8).Max(), 1, 8);
    });

    [Fact]
    public void A_colour_tag_truncates_its_channels() =>
        Assert.Equal("<color=#540002>text</color>", DebugTool.Color("text", ColorDefine.DoDen));
}
