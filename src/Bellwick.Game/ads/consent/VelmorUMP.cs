namespace Bellwick.Game;

/// <summary>
/// The consent gate between launch and the game. Its answer means "no error", not that the player agreed to anything.
/// </summary>
public static class VelmorUMP
{
    const string Prefix = "Consent > ";
    internal const string ChosenKey = "is_choose_cmp";

    /// <summary>The form has been shown and dismissed on this device.</summary>
    public static bool IsChooseCMP
    {
        get => Stored.GetBool(ChosenKey);
        set => Stored.Save(ChosenKey, value);
    }

    public static bool RequirePrivacyOptionsForm => Service.IsPrivacyOptionsFormRequired;

    static IConsentService Service => Statics.Get<IConsentService>();

    /// <summary>Calls back exactly once: at once if there is nothing to ask, or else when the service has had its say.</summary>
    public static void ShowConsentForm(Action<bool> onConsentValidated)
    {
        Statics.Of<Pending>().onConsentValidated = onConsentValidated;
        if (IsChooseCMP || !Device.IsOnline)
            Answer(true);
        else
            Service.UpdateInformation(
                isUnderAgeOfConsent: false, Unless("OnConsentInfoUpdated === Error: ", OnConsentInfoUpdated));
    }

    public static void ShowPrivacyOptionsForm(Action? actionError) =>
        Service.ShowPrivacyOptionsForm(FromAnyThread.Do<string?>(error =>
        {
            if (error is null)
                return;
            Log.Error(Prefix + "ShowPrivacyOptionsForm === Error: " + error);
            actionError?.Invoke();
        }));

    static void OnConsentInfoUpdated()
    {
        const string FormError = "OnConsentInfoUpdated === ConsentForm load error: ";

        if (Service.Status == ConsentStatus.Required)
        {
            Service.LoadForm(Unless(FormError, () => Service.ShowForm(Unless(FormError, OnFormDismissed))));
            return;
        }

        Log.Info(Prefix + "OnConsentInfoUpdated === ConsentStatus: " + Service.Status);
        Answer(true);
    }

    static void OnFormDismissed()
    {
        Answer(true);
        IsChooseCMP = true;
    }

    /// <summary>A callback that takes the next step, unless the service reports an error, which ends the gate.</summary>
    static Action<string?> Unless(string errorLine, Action nextStep) => FromAnyThread.Do<string?>(error =>
    {
        if (error is null)
        {
            nextStep();
            return;
        }

        Log.Error(Prefix + errorLine + error);
        Answer(false);
    });

    static void Answer(bool isValid)
    {
        var pending = Statics.Of<Pending>();
        var callback = pending.onConsentValidated;
        pending.onConsentValidated = null;
        callback?.Invoke(isValid);
    }

    sealed class Pending
    {
        public Action<bool>? onConsentValidated { get; set; }
    }
}
