namespace Bellwick.Screens;

/// <summary>The floating texts and flying icons.</summary>
static class Feedback
{
    public static GiftDatabase Gifts() => new()
    {
        giftList =
        {
            [GiftType.Gold] = new Gift(Art.Coin),
            [GiftType.Hint] = new Gift(Art.Magnifier),
            [GiftType.RemoveAds] = new Gift(Art.NoAds),
        },
    };

    public static MoneyEffectController Build() => CanvasOn<MoneyEffectController>(Layer.Feedback, controller =>
    {
        controller.moneyEffectPrefab = new Template<MoneyEffect>(Effect);
        return [controller.parentPool = Group()];
    }).Get<MoneyEffectController>()!;

    static MoneyEffect Effect()
    {
        var node = Area(0, 0).Named("MoneyEffect");
        var effect = node.Add(new MoneyEffect { canvasGroup = node.Fading() });
        return effect.With(effect.childObj = Area(0, 0,
            effect.iconItem = Icon(null, 96),
            effect.addValueTxt = Legible(Value("", Theme.TitleText)).Aligned(Anchor.Left).Sized(240, 96).At(180, 0),
            effect.textContent = Legible(Value("", Theme.LabelText)).Sized(760, 80)));
    }

    static Label Legible(Label label)
    {
        label.Node.Add(new ContrastingOutline());
        return label.Outlined();
    }

    /// <summary>Callers choose the letters' colour; this rims dark ones in white and light ones in ink.</summary>
    sealed class ContrastingOutline : Component
    {
        protected override void OnLayout()
        {
            var label = Node.Get<Label>()!;
            label.OutlineColor = label.Color.G < 0.5f ? Theme.White : Theme.Ink;
        }
    }
}
