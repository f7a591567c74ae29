/*
 * Plays the consent service with a one-button notice, answering through the sample server and so
 * with its delay and thread. Status changes only when the button is pressed; updating the
 * information or loading the form merely answers. FailingStep makes the chosen step answer with an
 * error instead.
 */
namespace Bellwick.Services;

/// <summary>Consent as a notice with one button: nothing leaves this computer, so there is nothing to choose.</summary>
public sealed class LocalConsent(SampleAdServer server) : IConsentService
{
    public enum Step { UpdateInformation, LoadForm, ShowForm }

    public ConsentStatus Status { get; set; } = ConsentStatus.Required;

    public bool IsPrivacyOptionsFormRequired => false;

    /// <summary>Makes one step report an error, as a real service may.</summary>
    public Step? FailingStep { get; set; }

    public void UpdateInformation(bool isUnderAgeOfConsent, Action<string?> onAnswer) => Answer(Step.UpdateInformation, onAnswer);

    public void LoadForm(Action<string?> onAnswer) => Answer(Step.LoadForm, onAnswer);

    public void ShowForm(Action<string?> onDismissed)
    {
        // The failing form never opens, so Status stays as it was. The privacy options fail with
        // it, as they share this method.
        if (FailingStep == Step.ShowForm)
        {
            Answer(Step.ShowForm, onDismissed);
            return;
        }

        var notice = Resources.Instantiate<ConsentNotice>(ConsentNotice.Path);
        notice.Node.KeepAcrossScenes();
        notice.ContinueButton.Clicked += () =>
        {
            notice.Node.Destroy();
            // Set before the answer is queued, so the callback already finds consent obtained.
            Status = ConsentStatus.Obtained;
            server.Answer(() => onDismissed(null));
        };
    }

    public void ShowPrivacyOptionsForm(Action<string?> onDismissed) => ShowForm(onDismissed);

    void Answer(Step step, Action<string?> onAnswer)
    {
        // Decided at the call, so changing FailingStep before the answer arrives has no effect on
        // it.
        var error = FailingStep == step ? $"{step} failed" : null;
        server.Answer(() => onAnswer(error));
    }
}
