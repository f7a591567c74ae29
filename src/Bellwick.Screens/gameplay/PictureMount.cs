namespace Bellwick.Screens;

/// <summary>Keeps an outline and a shadow behind the level's picture, equally thick at every zoom.</summary>
sealed class PictureMount(GamePlayController game, RectNode mount) : Component
{
    protected override void OnLayout()
    {
        var min = LevelCamera.Main.WorldToScreen(game.posInLevel.BottomLeft.WithZ()).XY();
        var max = LevelCamera.Main.WorldToScreen(game.posInLevel.TopRight.WithZ()).XY();
        mount.Place(Anchor.BottomLeft, (min + max) / 2, Vector2.Abs(max - min)).Active = min != max;
    }
}
