namespace Bellwick.Screens;

/// <summary>Keeps a label at the player's coins for as long as it is shown.</summary>
sealed class GoldCounter(Label label) : Component
{
    protected override void OnEnable()
    {
        Show(null);
        this.RegisterListener(EventID.GOLD, Show);
    }

    protected override void OnDisable() => this.RemoveListener(EventID.GOLD, Show);

    void Show(object? parameter) => label.Text = $"{GameData.Gold}";
}
