namespace Bellwick.Game;

/// <summary>The home screen's way into the seasonal event. It counts down, and hides when the time is up.</summary>
public sealed class IndependenceDayEventButton : Component
{
    public Button independenceDayButton { get; set; } = null!;
    public Label timeRemainText { get; set; } = null!;

    protected override void OnCreate() => independenceDayButton.Clicked += OnIndependenceDayButtonClick;

    protected override void OnEnable() => StartRoutine(SeasonalEvent.Countdown(UpdateTimeRemainText));

    static void OnIndependenceDayButtonClick()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        IndependenceDayEventPopup.Init();
    }

    bool UpdateTimeRemainText()
    {
        var left = SeasonalEvent.TimeLeft;
        if (left <= TimeSpan.Zero)
        {
            Node.Active = false;
            return false;
        }

        timeRemainText.Text = SeasonalEvent.Format(left);
        return true;
    }
}
