namespace Bellwick.Game;

/// <summary>The player's switches, on the home screen.</summary>
public sealed class SettingPopup : BaseBox
{
    static readonly Vector2 posOn = new(7, 0);
    static readonly Vector2 posOff = new(62, 0);

    public static SettingPopup? Instance => Statics.Find<SettingPopup>();

    public Button CloseButton { get; set; } = null!;
    public Button MusicButton { get; set; } = null!;
    public Button SoundButton { get; set; } = null!;
    public Button VibrationButton { get; set; } = null!;

    /// <summary>Not bound, as there is only one language.</summary>
    public Button LanguageButton { get; set; } = null!;

    public RectNode Music_RectIconButtonMove { get; set; } = null!;
    public RectNode Sound_RectIconButtonMove { get; set; } = null!;
    public RectNode Vibration_RectIconButtonMove { get; set; } = null!;
    public Image Music_ButtonImage => MusicButton.Node.Get<Image>()!;
    public Image Sound_ButtonImage => SoundButton.Node.Get<Image>()!;
    public Image Vibation_ButtonImage => VibrationButton.Node.Get<Image>()!;
    public Sprite OnSprite { get; set; } = null!;
    public Sprite OffSprite { get; set; } = null!;

    static GameController Root => GameController.Instance;
    static UseProfile Profile => Root.UseProfile;

    public static SettingPopup Setup()
    {
        var popup = PopupOpener.Find<SettingPopup>(PathPrefabs.SETTING_POPUP);
        popup.Init();
        return popup;
    }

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

    void OnMusicButtonClick() => Flip(() => Profile.OnMusic = !Profile.OnMusic);

    void OnSoundButtonClick() => Flip(() => Profile.OnSound = !Profile.OnSound);

    void OnVibrationButtonClick() => Flip(() => Profile.OnVibration = !Profile.OnVibration);

    void Flip(Action flip)
    {
        Root.MusicManager.PlayButtonSound();
        flip();
        ShowSwitches();
    }

    void ShowSwitches()
    {
        ShowSwitch(Profile.OnMusic, Music_ButtonImage, Music_RectIconButtonMove);
        ShowSwitch(Profile.OnSound, Sound_ButtonImage, Sound_RectIconButtonMove);
        ShowSwitch(Profile.OnVibration, Vibation_ButtonImage, Vibration_RectIconButtonMove);
    }

    void ShowSwitch(bool isOn, Image track, RectNode knob) =>
        (track.Sprite, knob.AnchoredPosition) = isOn ? (OnSprite, posOn) : (OffSprite, posOff);
}
