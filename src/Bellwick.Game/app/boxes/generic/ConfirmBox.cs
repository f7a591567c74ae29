/*
 * Shows a message with buttons that close the box and then run the caller's action. Setup opens
 * the box at once, and the caller then picks one of the AddMessage methods to fill in the texts
 * and buttons. The same box serves the whole scene, so each message must undo the buttons of the
 * one before.
 */
namespace Bellwick.Game;

/// <summary>A general question or message with up to three buttons.</summary>
public sealed class ConfirmBox : BaseBox
{
    const float HideSeconds = 0.5f;

    public Button yesBtn { get; set; } = null!;
    public Button noBtn { get; set; } = null!;
    public Button closeBtn { get; set; } = null!;
    public Label textYes { get; set; } = null!;
    public Label textNo { get; set; } = null!;
    public Label titleText { get; set; } = null!;
    public Label messegerText { get; set; } = null!;

    /// <summary>Runs on every close.</summary>
    public Action? moreActionOff { get; set; }

    /// <summary>Runs after the close button has closed the box.</summary>
    public Action? actionCloseButton { get; set; }

    /// <summary>Runs once, when the next closing animation ends.</summary>
    public Action? actionHide { get; set; }

    public static ConfirmBox Setup() => PopupOpener.Open<ConfirmBox>(PathPrefabs.CONFIRM_POPUP);

    public void AddMessageYes(string title, string message, Action? actionYes)
    {
        titleText.Text = title;
        messegerText.Text = message;
        Offer(yesBtn, actionYes);
        noBtn.Node.Active = closeBtn.Node.Active = false;
    }

    public void AddMessageYesNo(
        string title, string message, Action? actionYes, Action? actionNo, string? yesLabel = null, string? noLabel = null)
    {
        // Must come first, since it hides the No button that the next line shows again.
        AddMessageYes(title, message, actionYes);
        Offer(noBtn, actionNo);
        textYes.Text = string.IsNullOrEmpty(yesLabel) ? "Yes" : yesLabel;
        textNo.Text = string.IsNullOrEmpty(noLabel) ? "No" : noLabel;
    }

    public void AddMessageYesHasCloseBtn(string title, string message, Action? actionYes)
    {
        AddMessageYes(title, message, actionYes);
        // Looks up actionCloseButton at the click, so it may be set after this call.
        Offer(closeBtn, () => actionCloseButton?.Invoke());
    }

    protected override void DoClose()
    {
        base.DoClose();
        moreActionOff?.Invoke();
        // Starts the shrink from full size, even if the opening animation was cut short.
        mainPanel!.LocalScale = Vector3.One;
        mainPanel.TweenScale(0, HideSeconds).WithEase(Ease.InBack).Unscaled().OnComplete(() =>
        {
            var onHidden = actionHide;
            // Emptied before the call, so an action that sets a new actionHide doesn't lose it.
            actionHide = null;
            onHidden?.Invoke();
        });
    }

    void Offer(Button button, Action? action)
    {
        button.Node.Active = true;
        button.RemoveAllListeners();
        // Close is added first because it pops the top of the stack: a box opened by the action
        // would otherwise be popped instead of this one.
        button.Clicked += Close;
        button.Clicked += action;
    }
}
