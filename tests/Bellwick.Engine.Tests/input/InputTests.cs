/*
 * Drives pointer, wheel and collider input through a headless game and checks what scripts see of
 * it. Raw events go in through the engine's input or the game's gestures, frames are stepped, and
 * the outcome is read from the static `Input` or from `diary`. Probes and pads write their
 * callbacks into that shared list, so its order is the order of events.
 */
namespace Bellwick.Engine.Tests;

public class InputTests
{
    readonly List<string> diary = [];

    [Fact]
    public void Two_quick_clicks_are_dealt_out_so_that_each_press_and_release_has_a_frame_and_its_own_place()
    {
        using var game = new HeadlessGame();
        var input = game.Engine.Input;
        foreach (var x in new[] { 100, 300 })
        {
            input.FingerDown(0, new(x, 0));
            input.FingerUp(0, new(x + 1, 0));
            // The first hover, at 150, leaves no trace in the expected list because the press at
            // 300 follows it. The last one, at 350, has nothing after it and gets the fifth frame.
            input.Hover(new(x + 50, 0));
        }

        // Six events arrive before the first frame, yet the down at 100 and the up at 101 show in
        // separate frames, as do those at 300 and 301.
        for (var frame = 0; frame < 5; frame++)
        {
            game.Step();
            diary.Add($"{Input.TouchCount}@{Input.PointerPosition.X}");
        }

        Assert.Equal(["1@100", "0@101", "1@300", "0@301", "0@350"], diary);
    }

    [Fact]
    public void The_wheel_is_a_pinch_of_two_fingers_that_presses_nothing_and_gives_way_to_a_real_finger()
    {
        using var game = new HeadlessGame();
        Scenes.Add(new Node()).Add(new Camera());
        Target("target", new CircleCollider { Radius = 50 });

        game.Wheel(Screen.Centre, 2);
        var spread = 0f;
        // Adds up how much further apart the two fingers move in each frame, until the pinch ends
        // by itself and the count leaves 2.
        for (; Input.TouchCount == 2; game.Step())
            spread += Input.GetTouch(1).Delta.X - Input.GetTouch(0).Delta.X;
        // The sum is rounded to tens, so small float errors in the deltas do not matter.
        Assert.Equal((0, 340), (Input.TouchCount, MathF.Round(spread / 10) * 10));
        Assert.DoesNotContain("target press", diary);

        // The wheel has just begun a pinch when the real press comes. The count is first 0 and
        // then 1, so the pinch's fingers are gone before the real one lands and are not counted
        // with it.
        game.Wheel(Screen.Centre, -1);
        game.Press(Screen.Centre);
        Assert.Equal(0, Input.TouchCount);
        game.Step();
        Assert.Equal(1, Input.TouchCount);
        Assert.Contains("target press", diary);
    }

    [Theory]
    [InlineData(0.2f, 0, "circle")]
    [InlineData(0.8f, 0, "box")]
    [InlineData(0.8f, 1, "circle")]
    [InlineData(-1.1f, 1, null)]
    public void A_press_goes_to_the_highest_then_the_nearest_collider_and_its_release_follows_from_anywhere(
        float x, int circlePriority, string? expected)
    {
        using var game = new HeadlessGame();
        // The camera is off centre, so the press point has to go through `WorldToScreen` and
        // cannot be taken from the middle of the screen.
        var camera = Scenes.Add(new Node { LocalPosition = new(3, -2, -10) }).Add(new Camera { OrthographicSize = 4 });
        // Radius 0.5 at scale 2 covers x from -1 to 1, and the box covers 0 to 2. At 0.2 the
        // circle's centre is nearer (0.2 against 0.8), at 0.8 the box's is, unless the circle's
        // priority of 1 outranks it. At -1.1 neither is hit.
        Target("circle", new CircleCollider { Radius = 0.5f, Priority = circlePriority }).LocalScale = new(2);
        Target("box", new BoxCollider { Size = new(2) }).LocalPosition = Vector3.UnitX;

        // The finger moves 600 pixels before it lifts, so the release is expected on the collider
        // that took the press, not on what lies under the finger at the end.
        game.Drag(camera.WorldToScreen(new(x, 0, 0)).XY(), by: new(0, 600));

        Assert.Equal(
            expected is null ? [] : [$"{expected} press", $"{expected} release"],
            diary.Where(entry => entry.EndsWith("press") || entry.EndsWith("release")));
    }

    [Fact]
    public void A_collider_of_the_games_own_takes_presses_whatever_its_enable_callbacks_do()
    {
        using var game = new HeadlessGame();
        Scenes.Add(new Node()).Add(new Camera());
        // `Pad` overrides the enable callbacks without calling the base ones, so taking presses
        // must not depend on them.
        var pad = Target("pad", new Pad(diary)).Get<Pad>()!;

        pad.Enabled = false;
        // This tap falls while the pad is disabled and must leave nothing, which is why the
        // expected list holds a single press and release.
        game.Tap(Screen.Centre);
        pad.Enabled = true;
        game.Tap(Screen.Centre);

        Assert.Equal(
            ["collider on", "collider off", "collider on", "pad press", "pad release"],
            diary.Where(entry => entry is "collider on" or "collider off" or "pad press" or "pad release"));
    }

    /// <summary>
    /// Puts the collider and a probe on the same node, so that presses on the collider are noted
    /// under `name`, and returns the node for placing.
    /// </summary>
    Node Target(string name, Collider collider) => Scenes.Add(new Node()).Add(collider).Node.Add(new Probe(diary, name)).Node;

    /// <summary>Covers the whole world, and keeps its enable callbacks for itself.</summary>
    sealed class Pad(List<string> diary) : Collider
    {
        protected override bool Covers(Vector2 fromCentre) => true;

        protected override void OnEnable() => diary.Add("collider on");

        protected override void OnDisable() => diary.Add("collider off");
    }
}
