namespace Bellwick.Game;

/// <summary>For developers: makes the button on its object reload the adaptive banner.</summary>
public sealed class AdsTest : Component
{
    protected override void OnFirstFrame() => Node.Get<Button>()?.Clicked += GameController.Instance.AdmobAds.LoadBannerAdmob;
}
