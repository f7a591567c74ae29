/*
 * Opens the settings popup and shows the three switches as the stored profile has them. Setup
 * hands Init to the opener as the callback for a created box, then calls InitState itself, so the
 * switches are repainted from the profile on each call.
 */
namespace Bellwick.Game;

/// <summary>The framework's own settings box, which shows the switches without changing them. The game opens another.</summary>
public sealed class SettingBox : BaseBox
{
    public Button vibrationBtn { get; set; } = null!;
    public Button soundBtn { get; set; } = null!;
    public Button musicBtn { get; set; } = null!;
    public Button policyBtn { get; set; } = null!;
    public Button closeBtn { get; set; } = null!;

    public Sprite onSprite { get; set; } = null!;
    public Sprite offSprite { get; set; } = null!;

    public static SettingBox Setup()
    {
        // Init adds handlers with +=, so running it twice on one box would make each click play
        // its sound twice. InitState only sets sprites and can be repeated.
        var box = PopupOpener.Open<SettingBox>(PathPrefabs.SETTING_BOX, created => created.Init());
        box.InitState();
        return box;
    }

    void Init()
    {
        foreach (var button in new[] { vibrationBtn, soundBtn, musicBtn })
            button.Clicked += GameController.Instance.MusicManager.PlayButtonSound;
        policyBtn.Clicked += () => Device.OpenUrl(Config.LinkPolicy);
        closeBtn.Clicked += Close;
    }

    void InitState()
    {
        var profile = GameController.Instance.UseProfile;
        ShowState(vibrationBtn, profile.OnVibration);
        ShowState(soundBtn, profile.OnSound);
        ShowState(musicBtn, profile.OnMusic);
    }

    /// <summary>
    /// A button whose node has no Image is passed over.
    /// </summary>
    void ShowState(Button button, bool isOn) => button.Node.Get<Image>()?.Sprite = isOn ? onSprite : offSprite;
}
