namespace Bellwick.Screens;

/// <summary>Surrounds the screen with the level's picture once it has come, and with the page behind it until then.</summary>
sealed class LevelSurround(GamePlayController game, Surrounding surrounding) : Component
{
    protected override void OnLayout() =>
        surrounding.Picture = game.CurrentLevel?.renderBackgroundBigSize?.Sprite ?? Art.LevelBackdrop;
}
