namespace Bellwick.Game;

/// <summary>The consent gate between launch and the game.</summary>
public static class VelmorUMP
{
    public static void ShowConsentForm(Action<bool> onConsentValidated) => onConsentValidated(true);
}
