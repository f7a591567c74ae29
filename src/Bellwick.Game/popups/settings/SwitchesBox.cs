/*
 * Handles the taps on the music, sound and vibration switches, and shows the medium rectangle
 * while the box is in use. Init shows the ad and draws the switches, a tap on a switch goes
 * through Flip, and Close hides the ad again. A subclass supplies the drawing, in ShowSwitches.
 */
namespace Bellwick.Game;

/// <summary>A box with the player's three switches, above the medium rectangle.</summary>
public abstract class SwitchesBox : BaseBox
{
    public Button CloseButton { get; set; } = null!;
    public Button MusicButton { get; set; } = null!;
    public Button SoundButton { get; set; } = null!;
    public Button VibrationButton { get; set; } = null!;

    /// <summary>Changes nothing, as there is only one language.</summary>
    public Button LanguageButton { get; set; } = null!;

    protected static GameController Root => GameController.Instance;
    protected static UseProfile Profile => Root.UseProfile;

    /// <summary>
    /// Call it at each opening, since Close hides the ad and the profile may have changed in the
    /// meantime.
    /// </summary>
    public void Init()
    {
        Root.AdmobAds.ShowMRec();
        ShowSwitches();
    }

    public override void Close()
    {
        base.Close();
        Root.MusicManager.PlayButtonSound();
        Root.AdmobAds.HideMRec();
    }

    protected override void OnAwake()
    {
        CloseButton.Clicked += Close;
        MusicButton.Clicked += OnMusicButtonClick;
        SoundButton.Clicked += OnSoundButtonClick;
        VibrationButton.Clicked += OnVibrationButtonClick;
    }

    /// <summary>Makes the switches look as the profile has them.</summary>
    protected abstract void ShowSwitches();

    void OnMusicButtonClick() => Flip(() => Profile.OnMusic = !Profile.OnMusic);

    void OnSoundButtonClick() => Flip(() => Profile.OnSound = !Profile.OnSound);

    void OnVibrationButtonClick() => Flip(() => Profile.OnVibration = !Profile.OnVibration);

    /// <summary>
    /// The click sound is requested while the old settings still stand. The redraw must follow the
    /// flip, because ShowSwitches reads the profile.
    /// </summary>
    void Flip(Action flip)
    {
        Root.MusicManager.PlayButtonSound();
        flip();
        ShowSwitches();
    }
}
