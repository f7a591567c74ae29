/*
 * Draws the hearts as a row of icons and handles the button that offers more. GameScene.HeartCount
 * holds the real number and no method here writes it, so callers must keep the two in step. Hearts
 * go out from the right. RefillLastHeart uses the count as an index, so with a count of 2 it
 * refills the third icon.
 */
namespace Bellwick.Game;

public sealed partial class UIGamePlayController
{
    /// <summary>From left to right.</summary>
    public HeartItem[] HeartItems { get; set; } = [];

    public Button AddHeartButton { get; set; } = null!;

    public void OnClickAddHeart()
    {
        var root = GameController.Instance;
        if (Game.GameScene.HeartCount == GameScene.MostHearts)
        {
            root.MoneyEffectController.SpawnEffectText_FlyUp(AddHeartButton.Node.Position, "Max heart", Color.Red);
            return;
        }

        root.MusicManager.PlayButtonSound();
        // With a win's or a loss's popup on its way, the click only sounds.
        if (!Game.IsDecided)
            FullHeartsPopUp.Init();
    }

    public void ShowAddHeartButton() => AddHeartButton.Interactable = true;

    public void HideAddHeartButton() => AddHeartButton.Interactable = false;

    public void SubtracHeart() => Array.FindLast(HeartItems, heart => !heart.IsLost)?.HeartLost();

    public void RefillHearts() => Array.ForEach(HeartItems, heart => heart.ResetHeart());

    public void RefillOneHeart() => HeartItems[0].ResetHeart();

    /// <summary>Refills the icon after the last heart that the player has.</summary>
    public void RefillLastHeart() => HeartItems.ElementAtOrDefault(Game.GameScene.HeartCount)?.ResetHeart();
}
