/*
 * Shows the music, sound and vibration switches during a level, with one button to resume and one
 * that leads to the question about quitting. Setup finds the popup, prepares it through Init and
 * returns it. OnAwake adds handlers for the language, home and continue buttons, and ShowSwitches
 * draws the three switches from the profile through ShowSwitch.
 */
namespace Bellwick.Game;

/// <summary>The player's switches and the way home. The level goes on as it was underneath.</summary>
public sealed class PauseGamePopup : SwitchesBox
{
    public static PauseGamePopup? Instance => Statics.Find<PauseGamePopup>();

    public Button HomeButton { get; set; } = null!;
    public Button ContinueButton { get; set; } = null!;

    public Image MusicImage { get; set; } = null!;
    public Image SoundImage { get; set; } = null!;
    public Image VibrationImage { get; set; } = null!;

    /// <summary>
    /// These three images are looked up on the buttons' own nodes at each read, so a button node
    /// without an Image shows up only when the result is used.
    /// </summary>
    public Image MusicButtonImage => MusicButton.Node.Get<Image>()!;
    public Image SoundButtonImage => SoundButton.Node.Get<Image>()!;
    public Image VibrationButtonImage => VibrationButton.Node.Get<Image>()!;

    public Sprite MusicIconOnSprite { get; set; } = null!;
    public Sprite MusicIconOffSprite { get; set; } = null!;
    public Sprite SoundIconOnSprite { get; set; } = null!;
    public Sprite SoundIconOffSprite { get; set; } = null!;
    public Sprite VibrationIconOnSprite { get; set; } = null!;
    public Sprite VibrationIconOffSprite { get; set; } = null!;
    public Sprite ButtonOnSprite { get; set; } = null!;
    public Sprite ButtonOffSprite { get; set; } = null!;

    public static PauseGamePopup Setup()
    {
        var popup = PopupOpener.Find<PauseGamePopup>(PathPrefabs.PAUSE_GAME_POPUP);
        popup.Init();
        return popup;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        LanguageButton.Clicked += OnLanguageButtonClick;
        HomeButton.Clicked += OnHomeButtonClick;
        ContinueButton.Clicked += OnContinueButtonClick;
    }

    void OnLanguageButtonClick() => Root.MusicManager.PlayButtonSound();

    void OnHomeButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        // This handler does not leave the level itself: the home scene loads only from the quit
        // popup's own button.
        QuitGamePopup.Setup().Show();
    }

    void OnContinueButtonClick()
    {
        Root.MusicManager.PlayButtonSound();
        Close();
    }

    protected override void ShowSwitches()
    {
        // Each call pairs one profile flag with its own button face, icon and sprites. A mixed-up
        // argument would show one setting's state on another's switch.
        ShowSwitch(Profile.OnMusic, MusicButtonImage, MusicImage, MusicIconOnSprite, MusicIconOffSprite);
        ShowSwitch(Profile.OnSound, SoundButtonImage, SoundImage, SoundIconOnSprite, SoundIconOffSprite);
        ShowSwitch(Profile.OnVibration, VibrationButtonImage, VibrationImage, VibrationIconOnSprite, VibrationIconOffSprite);
    }

    /// <summary>
    /// The face takes its sprite from a pair shared by the three switches, while the icon has a
    /// pair of its own.
    /// </summary>
    void ShowSwitch(bool isOn, Image face, Image icon, Sprite onIcon, Sprite offIcon)
    {
        face.Sprite = isOn ? ButtonOnSprite : ButtonOffSprite;
        icon.Sprite = isOn ? onIcon : offIcon;
        // Follows the sprite change because the size is taken from the sprite now set; the on and
        // off icons may differ in size.
        icon.SetNativeSize();
    }
}
