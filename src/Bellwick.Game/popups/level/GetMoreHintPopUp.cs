/*
 * Adds one hint for each payment that the base class accepts, in coins or by rewarded ad, and
 * leaves closing to the base class's button.
 */
namespace Bellwick.Game;

/// <summary>Sells hints one at a time, and stays open for more.</summary>
public sealed class GetMoreHintPopUp() : OfferPopUp("get_hint", "get_hint_close")
{
    public static GetMoreHintPopUp? Instance => Statics.Find<GetMoreHintPopUp>();

    public Button buyHintButton { get; set; } = null!;

    public static GetMoreHintPopUp Init() => PopupOpener.Open<GetMoreHintPopUp>(PathPrefabs.GET_MORE_HINT_POP_UP);

    protected override void OnCreate()
    {
        base.OnCreate();
        buyHintButton.Clicked += OnBuyHintButtonClicked;
    }

    protected override void Grant(Button button)
    {
        GameData.HintItem++;
        // The button is the one that was paid with, so the effect rises from either the coin
        // button or the ad button.
        Root.MoneyEffectController.SpawnEffect_FlyUp_Overlay(button.Node.Position, GiftType.Hint, 1, Color.Black);
    }

    void OnBuyHintButtonClicked() => Buy(buyHintButton);
}
