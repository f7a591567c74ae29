namespace Bellwick.Game.Tests;

// Playing a level, by touches.
public sealed partial class TestGame
{
    public GamePlayController Play => GamePlayController.Instance;

    public UIGamePlayController Display => Play.UIGamePlayController;

    public GoalSticker[] Objects => Play.GoalStickerController.GoalStickerArray;

    public int Hearts => Play.GameScene.HeartCount;

    /// <summary>The display's hearts from the left as they look, O for a whole one and - for a lost one.</summary>
    public string HeartIcons => string.Concat(Display.HeartItems.Select(heart =>
        heart.ItemIcon.Sprite == heart.ActiveSprite && heart.LostCover?.Color.A is not >= 1 ? 'O' : '-'));

    /// <summary>A point of the screen with neither an object nor any interface on it.</summary>
    public Vector2 EmptySpot => Enumerable.Range(0, 100)
        .Select(i => new Vector2(300 + 50 * (i % 10), 600 + 80 * (i / 10)))
        .First(spot => !Objects.Any(goal => goal.Node.Get<Collider>()!.Contains(LevelCamera.Main.ScreenToWorld(spot).XY())));

    /// <summary>A player who is past the tutorial, in a level of the shipped content.</summary>
    public static TestGame InLevel(
        int level = 1, PlayMode mode = PlayMode.NormalNew, Action<TestGame>? arrange = null, Settings? settings = null)
    {
        var game = AtHome(arrange, settings);
        game.OpenLevel(level, mode);
        game.RunUntil(() => game.Play.CurrentLevel is not null);
        game.Step(2);
        return game;
    }

    /// <summary>Runs until the overlay has closed on the gameplay scene, whether the level could be loaded or not.</summary>
    public void OpenLevel(int level, PlayMode mode = PlayMode.NormalNew)
    {
        GameData.LevelCurrent = level;
        GameData.CurrentPlayMode = mode;
        Root.LoadScene(SceneName.GAME_PLAY_SCENE);
        WaitForScene(SceneName.GAME_PLAY_SCENE);
    }

    /// <summary>Whether a point is on the screen with no interface over it.</summary>
    public static bool IsInReach(Vector2 point) =>
        Screen.Bounds.Contains(point) && Raycaster.HitAt(point) is null;

    public Vector2 ScreenPointOf(Component thing) => LevelCamera.Main.WorldToScreen(thing.Node.Position).XY();

    /// <summary>Taps an object, first dragging it towards the middle if it is out of view or under the display.</summary>
    public void Find(int id)
    {
        for (var drags = 0; drags < 8 && !IsInReach(ScreenPointOf(Objects[id])); drags++)
            Drag(Screen.Centre, by: Vector2.Clamp(Screen.Centre - ScreenPointOf(Objects[id]), new(-400), new(400)));
        Tap(ScreenPointOf(Objects[id]));
        Assert.True(Objects[id].IsActive, $"The tap did not find {Objects[id].Node}.");
    }

    /// <summary>Taps every object that is left, and runs until the last has landed.</summary>
    public void FindAll()
    {
        while (Play.GoalStickerController.GetNextGoal() is { } goal)
            Find(goal.ID);
        WaitForLandings();
    }

    public void FollowTutorial()
    {
        Run(1);
        Find(0);
        RunUntil(() => Play.TutorialController.ZoomObject.Active);
        Run(0.2);
        Tap(EmptySpot);
        RunUntil(() => !TutorialController.IsTutorialing);
    }

    public void WaitForLandings() => RunUntil(() => Play.PieceController.PieceCompleteCount == Play.PieceCompleteCount);

    /// <summary>Goes home by way of the pause popup.</summary>
    public void QuitLevel()
    {
        Tap(Display.PauseButton);
        Tap(WaitFor<PauseGamePopup>().HomeButton);
        Tap(WaitFor<QuitGamePopup>().QuitButton);
        FollowLoadTo(SceneName.HOME_SCENE);
    }

    /// <summary>Sits out the offer of a revive, and declines it.</summary>
    public FailPopUp GiveUp()
    {
        var revive = WaitFor<RevivePopup>();
        RunUntil(() => revive.NoThanksButton.Node.LocalScale == Vector3.One);
        Tap(revive.NoThanksButton);
        return WaitFor<FailPopUp>();
    }

    public void Miss(int times = 1)
    {
        for (var i = 0; i < times; i++)
            Tap(EmptySpot);
    }
}
