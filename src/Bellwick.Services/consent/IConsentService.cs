namespace Bellwick.Services;

/// <summary>The privacy-consent service. Each callback gets an error text or null, and may come on any thread.</summary>
public interface IConsentService
{
    /// <summary>Known once the information has been updated.</summary>
    ConsentStatus Status { get; }

    bool IsPrivacyOptionsFormRequired { get; }

    void UpdateInformation(bool isUnderAgeOfConsent, Action<string?> onAnswer);

    void LoadForm(Action<string?> onAnswer);

    void ShowForm(Action<string?> onDismissed);

    void ShowPrivacyOptionsForm(Action<string?> onDismissed);
}
