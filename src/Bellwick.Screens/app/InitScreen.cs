/*
 * Builds the nodes of the first scene: a camera, the app root, the remote config handler and the
 * title picture. AppRoot puts the controllers on one GameController node and stores most of them
 * in its fields, through which other code, such as the sound switches in UseProfile, reaches them.
 */
namespace Bellwick.Screens;

/// <summary>The first scene: the app root with everything that lives for the whole process, behind the title picture.</summary>
static class InitScreen
{
    public static IEnumerable<Node> Build() =>
    [
        Cameras.Main(),
        AppRoot(),
        new Node("RemoteConfigHandler").Add(new RemoteConfigHandler()).Node,
        CanvasOn(Layer.Display, "Title", LoadingOverlay.TitlePicture()),
    ];

    static Node AppRoot()
    {
        var node = new Node("GameController");
        var root = node.Add(new GameController());
        root.UseProfile = node.Add(new UseProfile());
        root.DataContain = node.Add(new DataContain { giftDatabase = Feedback.Gifts() });
        root.AdmobAds = node.Add(new AdmobAds());
        root.AnalyticsController = node.Add(new AnalyticsController());
        root.ForceUpdateController = node.Add(new ForceUpdateController());
        root.configController = node.Add(new ConfigController());
        node.Add(new AppFlyerVelmor());
        // C# evaluates the arguments before it calls With, so the root's fields for the cover,
        // music, loading and money effects are all set before these children are attached.
        node.With(
            root.AdmobAds.blackImage = SampleAds.Cover(),
            new Node().Add(new BoxController()),
            root.MusicManager = SoundBoard.Build(),
            root.Loading = LoadingOverlay.Build(),
            root.MoneyEffectController = Feedback.Build());
        return node;
    }
}
