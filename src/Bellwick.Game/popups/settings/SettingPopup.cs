/*
 * Draws the three switches whose taps SwitchesBox handles. Setup finds the popup and runs the base
 * Init, which calls ShowSwitches here; a later tap on a switch comes back to the same method after
 * the profile has changed. The look is thus derived from the profile, and no switch state is kept
 * in this class.
 */
namespace Bellwick.Game;

/// <summary>The player's switches, on the home screen.</summary>
public sealed class SettingPopup : SwitchesBox
{
    static readonly Vector2 posOn = new(7, 0);
    static readonly Vector2 posOff = new(62, 0);

    public static SettingPopup? Instance => Statics.Find<SettingPopup>();

    public RectNode Music_RectIconButtonMove { get; set; } = null!;
    public RectNode Sound_RectIconButtonMove { get; set; } = null!;
    public RectNode Vibration_RectIconButtonMove { get; set; } = null!;
    /// <summary>
    /// Looked up on the button's own node at each read, so that node must carry an Image for
    /// ShowSwitch to draw on.
    /// </summary>
    public Image Music_ButtonImage => MusicButton.Node.Get<Image>()!;
    public Image Sound_ButtonImage => SoundButton.Node.Get<Image>()!;
    public Image Vibation_ButtonImage => VibrationButton.Node.Get<Image>()!;
    public Sprite OnSprite { get; set; } = null!;
    public Sprite OffSprite { get; set; } = null!;

    public static SettingPopup Setup()
    {
        var popup = PopupOpener.Find<SettingPopup>(PathPrefabs.SETTING_POPUP);
        popup.Init();
        return popup;
    }

    protected override void ShowSwitches()
    {
        ShowSwitch(Profile.OnMusic, Music_ButtonImage, Music_RectIconButtonMove);
        ShowSwitch(Profile.OnSound, Sound_ButtonImage, Sound_RectIconButtonMove);
        ShowSwitch(Profile.OnVibration, Vibation_ButtonImage, Vibration_RectIconButtonMove);
    }

    void ShowSwitch(bool isOn, Image track, RectNode knob)
    {
        track.Sprite = isOn ? OnSprite : OffSprite;
        knob.AnchoredPosition = isOn ? posOn : posOff;
    }
}
