namespace Bellwick.Game;

/// <summary>Sends the player to the store for an update. In its mandatory form it has no way to close.</summary>
public sealed class ForceUpdateBox : BaseBox
{
    public Button forceUpdateBtn { get; set; } = null!;

    public Button noThanksBtn { get; set; } = null!;

    public Label forceUpdateTxt { get; set; } = null!;

    public static ForceUpdateBox? instance => Statics.Find<ForceUpdateBox>();

    public static ForceUpdateBox Setup() =>
        PopupOpener.Find<ForceUpdateBox>(PathPrefabs.FORCE_UPDATE_BOX, created => created.Init());

    /// <param name="isNothanks">The player may dismiss the box.</param>
    public void Show(bool isNothanks)
    {
        Show();
        noThanksBtn.Node.Active = isNothanks;
        BoxController.Instance.isLockEscape |= !isNothanks;
        forceUpdateTxt.Text = isNothanks
            ? "New version is available on the store. Please update to the lastest version to get more new features."
            : "You need to update the lastest version to play.";
    }

    public void ForceUpdate() => Device.OpenUrl(Config.OPEN_LINK_RATE);

    public void NoThanks() => Close();

    void Init()
    {
        forceUpdateBtn.Clicked += ForceUpdate;
        noThanksBtn.Clicked += NoThanks;
    }
}
