namespace Bellwick.Game;

/// <summary>How one kind of reward looks.</summary>
public sealed class Gift(Sprite giftSprite, Template? giftAnim = null)
{
    public Sprite getGiftSprite => giftSprite;

    public Template? getGiftAnim => giftAnim;
}
