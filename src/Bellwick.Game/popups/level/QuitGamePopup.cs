namespace Bellwick.Game;

/// <summary>Asks before a level is left for the home screen.</summary>
public sealed class QuitGamePopup : BaseBox
{
    public static QuitGamePopup? Instance => Statics.Find<QuitGamePopup>();

    public Button CloseButton { get; set; } = null!;
    public Button QuitButton { get; set; } = null!;

    public static QuitGamePopup Setup() => PopupOpener.Find<QuitGamePopup>(PathPrefabs.QUIT_GAME_POPUP);

    public override void Close()
    {
        base.Close();
        GameController.Instance.MusicManager.PlayButtonSound();
    }

    protected override void OnAwake()
    {
        CloseButton.Clicked += Close;
        QuitButton.Clicked += OnQuitButtonClick;
    }

    // The question is always the same, so there is nothing to prepare.
    static void Init() { }

    void OnQuitButtonClick()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        GameController.Instance.LoadScene(SceneName.HOME_SCENE);
    }
}
