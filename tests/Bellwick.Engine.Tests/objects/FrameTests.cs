/*
 * Pins down the order and timing of the frame loop: callbacks, physics steps, routines, awaits,
 * tweens, scene changes and background work. Most tests build nodes with a `Probe` that writes its
 * callbacks into `diary`, step a headless game, and compare the joined list. Where a test is about
 * waits, the probe gets a throwaway list instead, so that `diary` holds the notes of the waits
 * alone.
 */
namespace Bellwick.Engine.Tests;

public class FrameTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        // With a frame as long as one physics step, "physics" appears once in the expected list.
        using var game = new HeadlessGame { FrameSeconds = Time.PhysicsStep };
        Scenes.Add(new Node()).Add(new Camera());
        var node = Scenes.Add(new Node());
        node.Add(new CircleCollider());
        var probe = node.Add(new Probe(diary));
        var canvas = Scenes.Add(new RectNode().Add(new Canvas()).Node);
        canvas.Add(new Raycaster());
        canvas.Add(new Button()).Clicked += () => diary.Add("click");
        // The press needs a frame of its own before the release, so that the release can complete
        // a click in the frame under test.
        game.Press(Screen.Centre);

        var newcomer = Scenes.Add(new Node());
        // The newcomer destroys itself during its frame callback. Its disable and destroy still
        // come last, after the layout step, and it gets no layout of its own.
        newcomer.Add(new Probe(diary, "new")).On["frame"] = newcomer.Destroy;
        probe.StartRoutine(Steps(Wait.NextFrame, "routine"));
        MainThread.Post(() => diary.Add("await"));
        node.TweenScale(2, 0).OnComplete(() => diary.Add("tween"));
        // Drops what the setup and the press have noted, so that the list starts with the frame
        // run by `Release`.
        diary.Clear();
        game.Release();

        Assert.Equal(
            "click, release, physics, new first, frame, new frame, routine, await, tween, layout, new disable, new destroy",
            string.Join(", ", diary));
    }

    [Theory]
    [InlineData(1.0 / 60, 1, 256)]
    [InlineData(1.0 / 60, 0.5, 128)]
    [InlineData(1.0 / 60, 0, 0)]
    [InlineData(1, 1, 64)]
    public void Physics_steps_follow_game_time_and_a_stall_counts_as_a_quarter_second(double frameSeconds, float scale, int steps)
    {
        // The first step takes no time. It gets the probe's start out of the way without a physics
        // step that would spoil the count.
        using var game = new HeadlessGame { FrameSeconds = 0 };
        Scenes.Add(new Node()).Add(new Probe(diary));
        game.Step();
        game.FrameSeconds = frameSeconds;
        Time.Scale = scale;

        game.Run(1);

        // There are 256 steps to a second of game time, so half speed gives 128 and a scale of 0
        // gives none. In the last case the second is a single frame, counted as 0.25 of a second:
        // 0.25 * 256 = 64.
        Assert.Equal(steps, diary.Count(entry => entry == "physics"));
    }

    [Fact]
    public void A_tree_is_dormant_until_it_joins_a_scene_and_then_wakes_before_the_call_returns()
    {
        using var game = new HeadlessGame();
        var root = new Node();
        root.Add(new Probe(diary, "root"));
        root.AddChild(new Node()).Add(new Probe(diary, "child"));
        // Nothing under an inactive node wakes, so "hidden" is missing from the expected list even
        // though the node is destroyed along with its root.
        var hidden = root.AddChild(new Node { Active = false }).Add(new Probe(diary, "hidden"));
        Assert.Empty(diary);

        // The root is active already, so setting it again must not add a second round of enables.
        // Both creates come before the first enable.
        Scenes.Add(root).Active = true;
        root.Active = false;
        root.Active = true;
        root.Destroy();
        // The mark is set on the whole tree as soon as `Destroy` returns, before another frame has
        // run.
        Assert.True(hidden.IsDestroyed);
        game.Step();

        Assert.Equal(
            "root create, child create, root enable, child enable, root disable, child disable, root enable, child enable, "
            + "root disable, child disable, root destroy, child destroy",
            string.Join(", ", diary));
    }

    [Fact]
    public void A_callback_that_throws_is_a_fault_and_the_frame_goes_on()
    {
        using var game = new HeadlessGame();
        var node = Scenes.Add(new Node());
        // The exception is thrown from the first probe, and the second one on the same node must
        // still get through its frame.
        node.Add(new Probe(diary)).On["first"] = () => throw new InvalidOperationException("Oops");
        node.Add(new Probe(diary, "next"));

        // The headless game throws the fault out of `Step`, but the later "next layout" entry
        // shows that the frame was finished before that.
        Assert.Contains("Oops", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
        Assert.Contains("next layout", diary);
    }

    [Fact]
    public void An_opened_gate_destroys_the_old_scene_and_then_creates_the_new_one_within_the_frame()
    {
        using var game = new HeadlessGame(new GameDefinition
        {
            FirstScene = "Old",
            BeforeFirstScene = { () => Scenes.AddPersistent("Root", new Probe(diary, "root")) },
            AfterFirstScene = { () => diary.Add("after") },
            Scenes =
            {
                ["Old"] = () => [new Node().Add(new Probe(diary, "old")).Node],
                ["New"] = () => [new Node().Add(new Probe(diary, "new")).Node],
            },
        });
        // Puts a probe into static storage before the change of scene. After the change the lookup
        // must give null, not a destroyed object.
        Statics.Set(Scenes.FindAll<Probe>().Last());
        // These handlers are attached once the first scene is in place, so the expected list has
        // no "Old loaded".
        Scenes.Unloaded += name => diary.Add($"{name} unloaded");
        Scenes.Loaded += name => diary.Add($"{name} loaded");

        var load = Scenes.LoadAsync("New", allowActivation: false);
        game.Run(1);
        // With activation held back, the load waits at 0.9 and the old scene stays active, however
        // long the game runs.
        Assert.Equal((0.9f, "Old"), (load.Progress, Scenes.ActiveName));
        load.AllowActivation = true;
        // One step is enough for the whole exchange: old disabled and destroyed, `Unloaded`, new
        // created, `Loaded`. The persistent root lives through it.
        game.Step();
        Assert.True(load.IsDone);
        Assert.Null(Statics.Find<Probe>());
        game.Minimise();
        game.Quit();

        // Entries with these endings are left out of the comparison. "old disable" stays in, as it
        // does not end with "enable".
        string[] everyFrame = ["enable", "first", "physics", "frame", "layout"];
        Assert.Equal(
            "root create, old create, after, old disable, old destroy, Old unloaded, new create, New loaded, "
            + "root pause, new pause, root quit, new quit",
            string.Join(", ", diary.Where(entry => !everyFrame.Any(entry.EndsWith))));
    }

    [Fact]
    public void A_routine_starts_at_once_and_resumes_within_its_frame_only_after_physics_steps()
    {
        using var game = new HeadlessGame();
        var owner = Scenes.Add(new Node()).Add(new Probe([]));
        // Started from the first callback, in frame 1, the routine runs to its first yield at
        // once, hence "start 1".
        owner.On["first"] = () => owner.StartRoutine(Script());

        game.Step(40);

        // A condition that already holds still costs a frame, giving 2. Frame 3 has several
        // physics steps, so the inner wait and the next one both end within it. Half a second is
        // 30 frames of a sixtieth: 3 + 30 = 33.
        Assert.Equal(["start 1", "condition 2", "inner", "steps 3", "seconds 33"], diary);

        IEnumerator<Wait> Script()
        {
            diary.Add($"start {Time.Frame}");
            yield return Wait.Until(() => true);
            diary.Add($"condition {Time.Frame}");
            yield return Wait.For(Steps(Wait.PhysicsStep, "inner"));
            yield return Wait.PhysicsStep;
            diary.Add($"steps {Time.Frame}");
            yield return Wait.Seconds(0.5f);
            diary.Add($"seconds {Time.Frame}");
        }
    }

    [Theory]
    [InlineData("nothing", "routine, call, await, worker, static")]
    [InlineData("stop time", "await, worker")]
    [InlineData("deactivate", "call, await, worker, static")]
    [InlineData("destroy", "static")]
    public void Each_kind_of_wait_ends_with_what_it_belongs_to(string interruption, string expected)
    {
        // The waits last 1, 2, 3, 4 and 5 seconds and the run lasts 6, so whatever survives is
        // noted in the order of the expected list.
        using var game = new HeadlessGame();
        var owner = Scenes.Add(new Node()).Add(new Probe([]));
        owner.StartRoutine(Steps(Wait.Seconds(1), "routine"));
        owner.After(2, () => diary.Add("call"));
        Await(owner.Delay(TimeSpan.FromSeconds(3)), "await").Forget();
        Await(owner.WhileAlive(Workers.Sleep(TimeSpan.FromSeconds(4))), "worker").Forget();
        Time.After(5, () => diary.Add("static"));

        // A scale of 0 holds back the routine, the call and the static timer, which follow game
        // time. The delay and the worker's sleep go on.
        Time.Scale = interruption == "stop time" ? 0 : 1;
        owner.Node.Active = interruption != "deactivate";
        // Activating the node again does not bring the routine back: "deactivate" expects it to be
        // gone, while the call and the awaits carry on.
        owner.Node.Active = true;
        if (interruption == "destroy")
            owner.Node.Destroy();
        game.Run(6);

        Assert.Equal(expected, string.Join(", ", diary));

        async Task Await(Task task, string note)
        {
            await task;
            // Also checks that the code after the await is back on the main thread. A continuation
            // elsewhere would write a note that no case expects.
            diary.Add(MainThread.IsCurrent ? note : "on the wrong thread");
        }
    }

    [Fact]
    public void The_seed_picks_the_order_of_background_work_and_a_run_replays()
    {
        Assert.Equal(Order(seed: 1), Order(seed: 1));
        Assert.NotEqual(Order(seed: 1), Order(seed: 2));

        // Starts twelve jobs in order and returns the order in which they ran, which depends on
        // the platform's seed. The same seed must repeat it exactly.
        static List<int> Order(int seed)
        {
            using var game = new HeadlessGame(new HeadlessPlatform(seed));
            List<int> order = [];
            foreach (var job in Enumerable.Range(0, 12))
                Workers.Run(() => order.Add(job)).Forget();
            game.Step();
            return order;
        }
    }

    /// <summary>
    /// A routine with a single wait, which writes its note when that wait is over and nothing
    /// before.
    /// </summary>
    IEnumerator<Wait> Steps(Wait wait, string note)
    {
        yield return wait;
        diary.Add(note);
    }
}
