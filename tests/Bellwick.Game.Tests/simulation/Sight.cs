/*
 * Answers questions about the live screen by walking the scene roots or asking the raycaster anew
 * on each call. Nothing is stored, so an answer holds only until the game moves on. Simulation
 * reads these answers to tell when home is reached, a level is won or an update is demanded.
 */
namespace Bellwick.Game.Tests;

/// <summary>What there is to see and to touch at the moment.</summary>
static class Sight
{
    public static IEnumerable<SampleAdPanel> Ads => AllOpen<SampleAdPanel>();

    public static SampleAdPanel? FullScreenAd => Ads.LastOrDefault(ad => ad.Status is not null);

    public static IEnumerable<Component> Popups =>
        AllOpen<Component>().Where(part => part is BaseBox or PopUp or StarChest or ConsentNotice);

    public static IEnumerable<Button> Buttons =>
        Scenes.Roots.Where(root => root.Active && root.Get<Level>() is null).SelectMany(root => root.GetInTree<Button>());

    public static GamePlayController? Level => Statics.Find<GamePlayController>();

    public static bool IsAtHome => CanTap(HomeController.Instance?.UIHomeController.SettingButton);

    /// <summary>
    /// An update box that still offers its no-thanks button can be declined and does not count, nor
    /// does having no box.
    /// </summary>
    public static bool IsUpdateRequired => Open<ForceUpdateBox>() is { noThanksBtn.Node.Active: false };

    public static string Summary =>
        $"{Scenes.ActiveName} (loading: {GameController.Instance.SceneIsLoading}) with "
        + string.Join(", ", Popups.Select(popup => popup.GetType().Name).Concat(Ads.Select(ad => $"{ad.Format}")));

    public static T? Open<T>() where T : Component => AllOpen<T>().LastOrDefault();

    public static bool HasEarnedReward(SampleAdPanel ad) => ad.Status?.Text == "Close to collect your reward";

    public static bool CanTap(Button? button) => button is { CanClick: true } && Lands(button.RectNode.ScreenRect.Centre, button);

    /// <summary>
    /// A hit on a label or icon inside the button counts, as the search climbs from what was hit to
    /// its parents.
    /// </summary>
    public static bool Lands(Vector2 point, Button button) => Raycaster.HitAt(point)?.GetInParents<Button>() == button;

    static IEnumerable<T> AllOpen<T>() where T : Component =>
        Scenes.Roots.Where(root => root is { Active: true, IsDestroyed: false }).SelectMany(root => root.Components).OfType<T>();
}
