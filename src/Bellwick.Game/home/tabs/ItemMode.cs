/*
 * Keeps one tab of the mode bar in step with the selected mode. A press goes through
 * OnSeftButtonClick, which invokes the bar's shared delegate to restyle the subscribed tabs, this
 * one included, and then reports the mode through Callback. Init has to run first, since it
 * subscribes the tab and stores both targets.
 */
namespace Bellwick.Game;

/// <summary>The tab of one play mode.</summary>
public sealed class ItemMode : Component
{
    public PlayMode PlayMode { get; set; }
    public bool IsChoosing { get; set; }
    public Button SeftButton { get; set; } = null!;

    /// <summary>The highlight, which shows while the tab is selected.</summary>
    public Image SeftImage { get; set; } = null!;

    public Label SeftText { get; set; } = null!;
    public ModeArea? ModeArea { get; private set; }
    public Action<PlayMode>? Callback { get; private set; }

    public void Init(ModeArea modeArea, Action<PlayMode> callback)
    {
        // Subscribed before the possible click below, so that this tab's own OnCallback is among
        // those the selection invokes.
        modeArea.CallbackItemClick += OnCallback;
        ModeArea = modeArea;
        Callback = callback;
        if (GameData.CurrentPlayMode == PlayMode)
            OnSeftButtonClick();
    }

    public void OnSeftButtonClick()
    {
        // Pressing the selected tab again does nothing until another selection clears the flag
        // through OnCallback.
        if (IsChoosing)
            return;

        IsChoosing = true;
        ModeArea?.CallbackItemClick?.Invoke(PlayMode);
        Callback?.Invoke(PlayMode);
    }

    /// <summary>Restyles the tab for the mode that was selected.</summary>
    public void OnCallback(PlayMode playMode)
    {
        IsChoosing = playMode == PlayMode;
        SeftText.Color = IsChoosing ? Color.White : Color.Black;
        SeftImage.Color = SeftImage.Color with { A = IsChoosing ? 1 : 0 };
    }

    protected override void OnCreate() => SeftButton.Clicked += () =>
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        OnSeftButtonClick();
    };

    protected override void OnDisable() => ModeArea?.CallbackItemClick -= OnCallback;
}
