/*
 * Runs on-screen components and pooled nodes in a headless game and checks how they stand after
 * given stretches of game time. A test builds its nodes by hand, puts them in a scene, lets the
 * game step or run, and then reads text, position, parent or pool count. Platform settings such as
 * the safe area are made before the nodes that react to them enter the scene.
 */
using Bellwick.Screens;

namespace Bellwick.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void A_pool_reuses_a_copy_once_skips_destroyed_ones_and_destroys_strangers()
    {
        using var game = new HeadlessGame();
        var spark = new Template(() => new Node("Spark").Add(new DisableMe { time = 1, isPool = true }).Node);
        var first = SimplePool.Spawn(spark);
        var stranger = spark.Instantiate();
        game.Run(0.9);

        SimplePool.Despawn(first);
        // The second despawn must not store the same copy twice, or two later spawns would share
        // one node.
        SimplePool.Despawn(first);
        Assert.Equal(1, SimplePool.GetStackCount(spark));
        Assert.Same(first, SimplePool.Spawn(spark));
        game.Run(0.9);
        // The timer of 1 second starts afresh on reuse, so the copy is still active after twice
        // 0.9 seconds. The stranger did not come from the pool and is destroyed when its second is
        // up.
        Assert.Equal((true, true), (first.Active, stranger.IsDestroyed));

        game.Run(0.2);
        Assert.Equal(1, SimplePool.GetStackCount(spark));
        first.Destroy();
        // The destroyed copy neither comes back nor counts: two fresh copies make a count of 2,
        // not 3.
        Assert.Equal(["Spark (2)", "Spark (3)"], SimplePool.Preload(spark, 2).Select(copy => copy.Name));
        Assert.Equal(2, SimplePool.GetStackCount(spark));
    }

    [Fact]
    public void Texts_localise_themselves_in_their_own_case_and_in_the_devices_language_once_the_service_runs()
    {
        using var game = new HeadlessGame();
        Localization.Load("KEY,English,French\nHI,HELLO world,salut\n"u8.ToArray(), merge: false);
        Label[] labels =
            [Add("HI", new UILocalizeToUpper()), Add("HI", new UILocalizeFirstUpper()), Add("", new UILocalizeFirstUpper())];
        var numbered = new Label();
        Scenes.AddPersistent("Number", new UILocalizeWithNumber { txtText = numbered, key = "HI", number = 12 });
        game.Step();
        Assert.Equal(["HELLO WORLD", "Hello world", "", "HELLO world 12"], labels.Append(numbered).Select(label => label.Text));

        game.Platform.SystemLanguage = "French";
        new LocalizeService().Init();
        Assert.Equal("SALUT", labels[0].Text);

        static Label Add(string text, Component localiser) =>
            Scenes.Add(new RectNode().Add(localiser).Node.Add(new Label { Text = text }).Node).Get<Label>()!;
    }

    [Fact]
    public void A_panel_gives_way_to_a_notch_by_the_same_share_of_its_height()
    {
        using var game = new HeadlessGame();
        // The area leaves out 5% of the height at the top and 100 at the bottom. The panel is 400
        // high, so its top drops by 400 * 0.05 = 20; the bottom margin must not enter the sum.
        game.Platform.SafeArea = new Rect(0, 100, Screen.Width, Screen.Height * 0.95f - 100);
        var panel = Kit.Group().Add(new SafeAreaTop()).RectNode;

        Scenes.Add(Kit.CanvasOn(Layer.Loading, "Canvas", Kit.Area(400, 400, panel)));

        Assert.Equal(-20, panel.OffsetMax.Y, tolerance: 0.01);
    }

    [Fact]
    public void The_top_bar_of_a_level_stays_below_a_notch()
    {
        using var game = TestGame.InLevel(arrange: game => game.Platform.SafeArea = new Rect(0, 0, Screen.Width, 1800));
        Assert.InRange(game.Display.PauseButton.RectNode.ScreenRect.Top, 1700, 1800);
    }

    [Fact]
    public void A_bobbing_element_starts_again_from_wherever_it_stopped()
    {
        using var game = new HeadlessGame();
        var element = Scenes.Add(new RectNode().Bobbing());
        game.Run(1.25);
        element.Active = false;
        game.Run(1);
        // Read after a second of inactivity, so this is where the element stopped and where its
        // next rise of 10 in half a second begins.
        var stoppedAt = element.AnchoredPosition.Y;
        Assert.InRange(stoppedAt, 5, 9);

        element.Active = true;
        game.Run(0.5);
        Assert.Equal(stoppedAt + 10, element.AnchoredPosition.Y, tolerance: 0.1);
    }

    [Fact]
    public void An_object_follows_its_path_after_its_delay()
    {
        using var game = new HeadlessGame();
        var walker = Scenes.AddPersistent("Walker", new ObjectMovePathAnimation
        {
            pointTransforms = [new Node { LocalPosition = new(4, 0, 0) }, new Node { LocalPosition = new(4, 4, 0) }],
            delay = 1,
            duration = 2,
        }).Node;

        // After the first second the delay is just over and the walker is still at its start. Both
        // legs are 4 long and take one of the 2 seconds each.
        foreach (var place in new Vector3[] { new(0, 0, 0), new(4, 0, 0), new(4, 4, 0) })
        {
            game.Run(1);
            Assert.InRange(Vector3.Distance(place, walker.Position), 0, 0.2f);
        }
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(-300, false)]
    public void A_dragged_element_stays_on_its_target_and_otherwise_goes_back_to_its_place(float by, bool isOnTarget)
    {
        using var game = new HeadlessGame();
        var element = Pad(60);
        var target = Kit.Area(200, 200, Pad(200)).At(300, 0);
        var wrapper = Kit.Group();
        var home = Kit.Group(Kit.Group(), element, Kit.Group());
        var canvas = Kit.CanvasOn(Layer.Loading, "Canvas", target, wrapper, home);
        element.Add(new DragHandler { parentRect = canvas, homeWrapper = home, targetRect = target, targetWrapper = wrapper });
        Scenes.Add(canvas);
        game.Step();

        game.Drag(Screen.Centre, new(by, 0));

        // Going back to its place means the old parent and index 1 between the two groups. The
        // position follows the same sum in both cases: 40 to the right of and above the point of
        // release.
        Assert.Equal(isOnTarget ? (wrapper, 0) : (home, 1), (element.Parent, element.SiblingIndex));
        Assert.Equal(Screen.Centre + new Vector2(by + 40, 40), element.Position.XY());

        static RectNode Pad(float size) => Kit.Area(size, size).Add(new Image { TakesInput = true }).RectNode;
    }

    [Fact]
    public void The_bare_start_screen_fills_its_bar_and_loads_its_scene()
    {
        // Kept in a variable so that its label can still be read after GamePlay has replaced its
        // scene.
        var screen = new StartLoading { progressBar = new Image(), loadingText = new Label() };
        using var game = new HeadlessGame(new GameDefinition
        {
            FirstScene = "Start",
            Scenes = { ["Start"] = () => [new Node().Add(screen).Node], ["GamePlay"] = () => [] },
        });

        game.RunUntil(() => Scenes.ActiveName == "GamePlay");

        Assert.Equal(("LOADING .", 60), (screen.loadingText.Text, Device.TargetFrameRate));
    }
}
