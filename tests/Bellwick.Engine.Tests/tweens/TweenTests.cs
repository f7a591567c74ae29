/*
 * Checks tweens by the values they leave behind after a known stretch of game time. A test starts
 * tweens on the shared node or its components, advances the headless game with Run, then reads
 * position, scale or camera size. The expected numbers follow from start, end, duration and ease.
 * xUnit makes a new instance for each case, so no case sees a node or tween left by another, and
 * Dispose ends the game afterwards.
 */
namespace Bellwick.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessGame game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the node joins a scene.
    /// Keep them in this order.
    /// </summary>
    readonly Node node = Scenes.Add(new Node());

    float X => node.LocalPosition.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_eases_out_and_completes_once()
    {
        var completions = 0;
        var tween = node.TweenLocalMoveX(12, 1).WithDelay(0.5f).OnComplete(() => completions++);
        game.Run(0.25);
        // Moved during the delay, so the tween must read its start when the delay ends: 4 and not
        // 0.
        node.LocalPosition = new Vector3(4, 0, 0);

        game.Run(0.75);
        // Half a second into the move, the default ease has covered three quarters of the way: 4 +
        // 8 × 0.75 = 10. A linear ease would be at 8.
        Assert.Equal(10, X, 1e-3);
        game.Run(0.5);
        Assert.Equal((12, 1, false), (X, completions, tween.IsPlaying));
        game.Run(1);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    public void A_second_round_restarts_or_runs_back(LoopType type, float during, float atEnd)
    {
        node.TweenLocalMoveX(10, 1).WithEase(Ease.Linear).WithLoops(2, type);
        // A quarter into the second round, Restart has begun again from 0 and is at 2.5, while
        // Yoyo is coming back from 10 and is at 7.5.
        game.Run(1.25);
        Assert.Equal(during, X, 1e-3);
        game.Run(2);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still_and_paused_ones_wait()
    {
        Time.Scale = 0;
        // The node is inactive too, which must not hold up the unscaled tween.
        node.Active = false;
        node.TweenLocalMoveX(1, 0.1f);
        var scaling = node.TweenScale(2, 0.1f).Unscaled();
        scaling.Pause();
        game.Run(1);
        Assert.Equal(1, node.LocalScale.X);

        scaling.Resume();
        game.Run(1);
        Assert.Equal((0, 2), (X, node.LocalScale.X));
    }

    [Fact]
    public void Killing_a_camera_stops_its_zoom_but_not_its_move_and_destruction_stops_everything()
    {
        var camera = node.Add(new Camera());
        node.TweenLocalMoveX(10, 1).WithEase(Ease.Linear).OnComplete(() => Assert.Fail("Completed after destruction."));
        camera.TweenSize(2, 1).WithEase(Ease.Linear).OnComplete(() => Assert.Fail("Completed after a kill."));
        game.Run(0.25);
        // Reaches the tweens started on the camera component. The move was started on the node, so
        // it runs on to 5 before the node is destroyed.
        camera.KillTweens();
        game.Run(0.25);
        node.Destroy();
        game.Run(1);

        // The size starts at 10 and is stopped a quarter of the way to 2: 10 - 8 × 0.25 = 8.
        Assert.Equal(8, camera.OrthographicSize, 1e-3);
        Assert.Equal(5, X, 1e-3);
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.25)]
    public void A_sequence_plays_its_steps_in_order_each_from_where_the_last_left_off(double frameSeconds)
    {
        game.FrameSeconds = frameSeconds;
        List<float> seen = [];
        // The steps last 0.1 + 0.15 + 1 = 1.25 s. A frame of 0.25 s spans the first move, the
        // interval and both calls, so time left over from one step must carry into the next for
        // the last move to be halfway from 8 to 0 at 0.75 s.
        new Sequence(node)
            .Append(node.TweenLocalMoveX(4, 0.1f))
            .AppendCallback(() => seen.Add(X))
            .AppendInterval(0.15f)
            .AppendCallback(() => node.LocalPosition = new Vector3(8, 0, 0))
            .Append(node.TweenLocalMoveX(0, 1).WithEase(Ease.Linear))
            .OnComplete(() => seen.Add(X));

        game.Run(0.75);
        Assert.Equal(4, X, 1e-3);
        game.Run(0.5);
        Assert.Equal([4, 0], seen);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_calls_until_a_step_is_killed()
    {
        var calls = 0;
        // This sequence is given no node, so killing the node's tweens can reach it only through
        // its step. Rounds end at 0.5, 1 and 1.5 s, which makes three calls by 1.6 s.
        new Sequence().Append(node.TweenLocalMoveX(1, 0.5f)).AppendCallback(() => calls++).WithLoops(Tween.Endless);
        game.Run(1.6);
        node.KillTweens();
        game.Run(2);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_comes_to_rest_where_it_began()
    {
        node.LocalPosition = new Vector3(5, 0, 0);
        List<float> seen = [];
        node.PunchPosition(Vector3.UnitX, 0.5f).OnUpdate(() => seen.Add(X));
        game.Run(0.5);

        Assert.Equal(6, seen.Max(), 1e-2);
        Assert.InRange(seen.Min(), 4, 4.5f);
        // Compared without a tolerance: the last update must restore the exact start, or repeated
        // punches would drift.
        Assert.Equal(5, X);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed()
    {
        // From the origin the path is 1 + 3 = 4 long, so half the time covers 2: the first leg and
        // 1 up the second. Equal time for each leg would end at (1, 0, 0) instead.
        node.TweenPath([new(1, 0, 0), new(1, 3, 0)], 1, PathType.Linear).WithEase(Ease.Linear);
        game.Run(0.5);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), node.Position), 1e-3);
    }

    [Fact]
    public void A_trigger_stops_the_tweens_of_the_state_it_leaves()
    {
        var animator = node.Add(new Animator()
            .On("idle", () => [node.TweenLocalMoveX(10, 1).WithEase(Ease.Linear)])
            .On("open", () => [node.TweenScale(2, 0.1f)]));
        animator.SetTrigger("idle");
        game.Run(0.5);
        animator.SetTrigger("open");
        game.Run(1);

        // The idle move was halfway when the trigger changed, and stays at 5 though another second
        // has passed.
        Assert.Equal(5, X, 1e-3);
        Assert.Equal(2, node.LocalScale.X);
    }

    [Fact]
    public void Running_tweens_skeletons_and_particles_allocate_nothing()
    {
        new Sequence().Append(node.TweenScale(2, 0.1f)).Append(node.PunchPosition(Vector3.One, 0.2f)).WithLoops(Tween.Endless);
        node.Add(new SkeletonRenderer { Data = SkeletonTests.Rig(), StartAnimation = "wave" });
        node.Add(new ParticleSystem { PerSecond = 30, Speed = 1 });
        // Lets first-time compilation and growing buffers happen before the count, and takes the
        // 0.3 s sequence through several rounds, so that the frames below show the steady cost.
        game.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            game.Engine.Step(game.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
