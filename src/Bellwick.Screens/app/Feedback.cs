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
            effect.addValueTxt = OnPlate(Theme.CounterText).Inside(Anchor.Left, 56),
            effect.textContent = OnPlate(Theme.LabelText)));
    }

    // The plate is on the label's own object, so that the two are shown and hidden together.
    static Label OnPlate(float fontSize)
    {
        var node = Picture(Art.RoundedOutlined, 0, fontSize + 36).Node;
        node.Add(new Plate());
        return node.Add(new Label { FontSize = fontSize, Wraps = false });
    }

    /// <summary>
    /// Callers choose the letters' colour; this keeps them legible on any picture, dark on light or light on dark.
    /// </summary>
    sealed class Plate : Component
    {
        const float Padding = 28;

        protected override void OnLayout()
        {
            var label = Node.Get<Label>()!;
            Node.Get<Image>()!.Color = label.Color.G < 0.5f ? Theme.White : Theme.Ink;
            RectNode.SizeDelta = RectNode.SizeDelta with { X = label.PreferredSize.X + 2 * Padding };
        }
    }
}
