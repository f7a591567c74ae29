/*
 * Builds the chest popup and hands its parts to StarChest. Two chests, a glowing light and a prize
 * row are laid out once, and the animator's "idle" and "open" states only tween the light, the
 * stand and the prize. The chests move by themselves through the skeleton animations of the same
 * names in ChestRig. The two must start together, since Open delays the light and the prize by
 * ChestRig.BurstTime to meet the bursting lid.
 */
namespace Bellwick.Screens;

/// <summary>The chest that drops in, rocks until it is tapped, and opens on its prize.</summary>
static class ChestPopup
{
    const float ChestScale = 1.6f;
    const float RockDegrees = 3;
    const float RevealSeconds = 0.4f;

    public static Node Build() => CanvasOn<StarChest>(Layer.Chest, chest =>
    {
        var rays = Spinning(Picture(Art.Sunburst, 1200, 1200).Tinted(Theme.Reward.Face with { A = 0.5f }));
        var light = Area(0, 0, rays, Picture(Art.ChestGlow, 1100, 1100)).At(0, 110);
        // Both chests stand on one spot and rock with the stand. The event rig has only the
        // default skin, so it names no skin to start with.
        var stand = Area(0, 0,
            chest.chestAnimation = Chest(ChestRig.ForStars(), "1"),
            chest.chestAnimation2 = Chest(ChestRig.ForEvent(), null)).At(0, -150);
        var prize = Row(64,
            Amount(Art.Coin, chest.coinReceivedText = Value("", Theme.AmountText).Outlined()),
            chest.hintReceivedObject = Amount(Art.Magnifier, chest.hintReceivedText = Value("", Theme.AmountText).Outlined()));

        chest.animator = chest.Node.Add(new Animator())
            .On("idle", () => Idle(light, stand, prize))
            .On("open", () => Open(light, stand, prize));
        return
        [
            chest.blackImage = Backdrop(),
            chest.panel = Group(
                light,
                Ribbon(Title("You earned a chest!"), Theme.Danger).At(0, 640),
                stand,
                prize.At(0, -300),
                chest.tapToOpenButton = TapAnywhere(Title("Tap to open").Beating().At(0, -400)),
                chest.closeButton = MainButton("Collect", width: 560).Popping().At(0, -530)).Fading(),
        ];
    });

    static SkeletonImage Chest(SkeletonData rig, string? skin) =>
        new RectNode("Chest") { LocalScale = new(ChestScale) }.Add(new SkeletonImage { Data = rig, StartSkin = skin });

    static Button TapAnywhere(Label caption)
    {
        // The pressable surface is the whole group and not just the caption; its bottom inset
        // leaves out the banner strip.
        var button = Pressable(Group(caption).Stretched(new(0, 0, 0, Theme.BannerHeight)));
        button.ShowsState = false;
        return button;
    }

    static Image Spinning(Image image)
    {
        image.Node.Add(new TweenAnimation(node =>
        {
            // Starting from 0 makes each run alike. A full turn at linear ease, 12 degrees a
            // second, lets the loop close without a jump.
            node.LocalAngle = 0;
            return node.TweenAngle(-360, 30).WithEase(Ease.Linear).WithLoops(Tween.Endless);
        }));
        return image;
    }

    static Tween[] Idle(Node light, Node stand, Node prize)
    {
        // These resets undo what an earlier Open left behind. The prize gets no tween here, so it
        // stays at nothing until "open".
        light.LocalScale = Vector3.Zero;
        prize.LocalScale = Vector3.Zero;
        stand.LocalAngle = -RockDegrees;
        return [light.TweenScale(0.7f, RevealSeconds), stand.TweenAngle(RockDegrees, 0.45f).Swinging()];
    }

    /// <summary>
    /// The stand is upright by 0.1, well before the burst at 0.35. The light and the prize reach
    /// full size at 0.35 + 0.4 = 0.75, within the rig's "open" of 0.9.
    /// </summary>
    static Tween[] Open(Node light, Node stand, Node prize) =>
    [
        stand.TweenAngle(0, 0.1f),
        light.TweenScale(1, RevealSeconds).WithEase(Ease.OutBack).WithDelay(ChestRig.BurstTime),
        prize.TweenScale(1, RevealSeconds).WithEase(Ease.OutBack).WithDelay(ChestRig.BurstTime),
    ];
}
