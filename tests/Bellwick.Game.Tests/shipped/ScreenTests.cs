/*
 * Checks the screens as they are shipped: each fixed label has a row in the text table, texts fit,
 * nothing important lies under an ad, and the top bars keep clear of a notch. Game lists the
 * templates and scenes, so a new popup is covered as soon as it is defined there. Openers holds
 * the popups that need more than instantiating. Check does the measuring for one tree of nodes and
 * relies on the banner ad being shown already.
 */
namespace Bellwick.Game.Tests;

public class ScreenTests
{
    /// <summary>
    /// Defined apart from the running game, so that its templates and scenes can be listed and
    /// built at will.
    /// </summary>
    static readonly GameDefinition Game = Screens.BellwickGame.Define(new Settings());

    /// <summary>The popups that have no words until they are opened in their proper way.</summary>
    static readonly Dictionary<string, Action> Openers = new()
    {
        [PathPrefabs.PAUSE_GAME_POPUP] = () => PauseGamePopup.Setup().Show(),
        [PathPrefabs.SETTING_POPUP] = () => SettingPopup.Setup().Show(),
        [PathPrefabs.REVIVE_POPUP] = () => RevivePopup.Setup().Show(),
        [PathPrefabs.POPUP_FINISH_LEVEL] = () => PopupFinishLevel.Setup().Show(),
        [PathPrefabs.FORCE_UPDATE_BOX] = () => ForceUpdateBox.Setup().Show(isNothanks: true),
        [PathPrefabs.STAR_CHEST] = () => StarChest.Init().SetValue(200, receivedHint: true, 5, null),
        [PathPrefabs.UNLOCK_LEVEL_POPUP] =
            () => UnlockLevelPopup.Setup(LevelConfigUtilities.NormalLevelList[^1], PlayMode.NormalNew).Show(),

        // These two come up over a popup that keeps its rectangle.
        [PathPrefabs.QUIT_GAME_POPUP] = () => OverRectangle(QuitGamePopup.Setup()),
        [PathPrefabs.POPUP_DELAY_INTER] = () => OverRectangle(PopupDelayInter.Setup()),
    };

    [Fact]
    public void The_text_table_has_a_row_for_every_fixed_label_and_no_other()
    {
        using var game = TestGame.AtHome();
        // Builds each template and scene without opening it. The roots of the running game are
        // added for labels that exist there alone.
        var trees = Game.Templates.Values.Select(build => build()).Concat(Game.Scenes.Values.SelectMany(build => build()));
        // Inactive labels count as well. "LOADING" is added by hand, as its row is needed without
        // a LocalizedText that carries the key.
        var keys = trees.Concat(Scenes.Roots).SelectMany(tree => tree.GetInTree<LocalizedText>(includeInactive: true))
            .Select(label => label.key).Append("LOADING").ToHashSet();

        // Skips the header and takes the first column. A quoted key may contain commas, so it is
        // cut at the quotes: "Well done, you",... gives Well done, you.
        var rows = File.ReadLines(Path.Combine(Resources.Folder, "Localization.csv")).Skip(1)
            .Select(row => row.StartsWith('"') ? row.Split('"')[1] : row.Split(',')[0]).ToList();
        Assert.True(keys.IsSubsetOf(rows), $"There is no row for:\n{string.Join('\n', keys.Except(rows))}");
        // The check above names the missing rows; this one also fails on surplus rows and on a key
        // that has two, as rows is a list and keys a set.
        Assert.Equal(keys.Order(), rows.Order());
    }

    [Fact]
    public void On_every_scene_and_popup_the_texts_fit_and_nothing_lies_under_an_ad()
    {
        using var game = TestGame.NewPlayer(game =>
        {
            game.FillAds(SampleFormat.Banner, SampleFormat.Rectangle);
            // Five digits of gold and two of hints make the counters wide, which is the harder
            // case for fitting.
            GameData.Gold = 12345;
            GameData.HintItem = 99;
        });
        game.FrameSeconds = 0.1;
        Check(game, game.Play.TutorialController.Node);
        game.FollowTutorial();
        game.Root.LoadScene(SceneName.HOME_SCENE);
        Assert.Contains(SampleFormat.Rectangle, game.AdsShown);
        Check(game, game.Root.Loading.Node);
        game.WaitForScene(SceneName.HOME_SCENE);
        Check(game, game.Home.Node);

        // Each popup gets a freshly opened level, so that one left open before cannot cover the
        // next or change which ads are shown.
        foreach (var path in Game.Templates.Keys)
        {
            game.OpenLevel(1);
            var before = Scenes.Roots.ToList();
            Openers.GetValueOrDefault(path, () => Resources.Load(path)!.Instantiate())();
            // The popup is found as the first root that was not there before. One that reuses an
            // existing root would make First throw.
            var popup = Scenes.Roots.Except(before).First();
            game.Run(0.6);
            Check(game, popup);
        }

        game.OpenLevel(1);
        Check(game, game.Display.Node);
    }

    [Fact]
    public void The_top_bars_keep_below_a_notch()
    {
        const float Notch = 96;
        // Rectangles start at the bottom, so a safe area that is 96 lower loses its top strip. The
        // lower bound of 1750 keeps the bars near the top instead of merely somewhere below the
        // notch.
        using var game = TestGame.AtHome(game => game.Platform.SafeArea = new Rect(0, 0, Screen.Width, Screen.Height - Notch));
        Assert.InRange(game.Home.SettingButton.RectNode.ScreenRect.Top, 1750, Screen.Height - Notch);
        game.OpenLevel(1);
        Assert.InRange(game.Display.PauseButton.RectNode.ScreenRect.Top, 1750, Screen.Height - Notch);
    }

    /// <summary>
    /// The rectangle ad has to be up before the box is shown, or the box would be measured without
    /// the ad it must avoid.
    /// </summary>
    static void OverRectangle(BaseBox box)
    {
        GameController.Instance.AdmobAds.ShowMRec();
        box.Show();
    }

    // Hidden parts count too, as each has its moment. The ads themselves may lie anywhere.
    static void Check(TestGame game, Node screen)
    {
        var ads = Scenes.FindAll<SampleAdPanel>().Select(ad => ad.Frame.ScreenRect).ToList();
        Assert.Contains(SampleFormat.Banner, game.AdsShown);
        // A screen that is itself an ad would overlap its own frame, so it is checked for fitting
        // texts alone.
        var isPlaced = screen.Get<SampleAdPanel>() is null && screen.Get<NativeAdView>() is null;
        foreach (var part in screen.Tree(includeInactive: true).OfType<RectNode>())
        {
            var label = part.Get<Label>();
            // Text may shrink to fit, but not below 70 percent of its set size: a label of 40
            // fails when it is fitted at less than 28.
            Assert.False(
                label is { Text: not "" } && (label.Overflows || label.FittedFontSize < 0.7f * label.FontSize),
                $"On {screen}, \"{label?.Text}\" does not fit.");
            if (isPlaced && (label is not null || part.Get<Button>() is not null))
                Assert.False(ads.Exists(Window(part).Overlaps), $"On {screen}, {label?.Text ?? part.Name} lies under an ad.");
        }
    }

    /// <summary>Where a part can be seen: one that scrolls may be anywhere in its view.</summary>
    static Rect Window(RectNode part) => (part.GetInParents<ScrollView>()?.RectNode ?? part).ScreenRect;
}
