/*
 * Starts the home scene on its first frame and hands level lists to the grid. Init leaves the
 * event's mode first and only then starts UIHomeController, so the display starts with the normal
 * mode in GameData.
 */
namespace Bellwick.Game;

/// <summary>Runs the home scene: it starts the display, and feeds the grid with the levels of a mode.</summary>
public sealed class HomeController : Component
{
    const int LevelAfterEvent = 1;

    public static HomeController? Instance => Statics.Find<HomeController>();

    public UIHomeController UIHomeController { get; set; } = null!;
    public ScrollerController ScrollerController { get; set; } = null!;

    public void Init()
    {
        if (SeasonalEvent.IsBeingPlayed)
        {
            GameData.CurrentPlayMode = PlayMode.NormalNew;
            GameData.LevelCurrent = LevelAfterEvent;
        }
        UIHomeController.Init();
    }

    /// <summary>
    /// A mode without a list gives an empty grid.
    /// </summary>
    public void AddData(PlayMode playMode) =>
        ScrollerController.OnEnter([.. GameController.Instance.configController.GetLevelDataArray(playMode) ?? []], playMode);

    protected override void OnCreate()
    {
        // The first controller stays registered, and a later one removes its own node.
        if (Instance is null)
            Statics.Set(this);
        else
            Node.Destroy();
    }

    protected override void OnFirstFrame() => Init();
}
