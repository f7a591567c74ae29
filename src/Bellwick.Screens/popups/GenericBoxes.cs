/*
 * Builds boxes in code. Each public method hands Popup a box type, a drawing layer and a function
 * that creates the controls and returns the parts to show. Inside the layout, assignments store in
 * the box's fields the controls that the box works with, so one expression both places a control
 * and wires it up. Texts made empty here get their words later, through those fields.
 */
namespace Bellwick.Screens;

/// <summary>The boxes that belong to no screen.</summary>
static class GenericBoxes
{
    public static Node ForceUpdate() => Popup<ForceUpdateBox>(Layer.UpdateBox, box =>
    {
        // It joins the stack, but keeps its own place in the drawing order.
        box.isPopup = false;
        return
        [
            box.mainPanel = Dialog(Title("Update"), Theme.Neutral,
                Showcase(280, Icon(Art.Bell, 200)),
                box.forceUpdateTxt = Value().Wrapped(3),
                box.forceUpdateBtn = MainButton("Update", Art.Download),
                box.noThanksBtn = QuietButton("No thanks")),
        ];
    });

    public static Node Confirm() => Popup<ConfirmBox>(Layer.StackedBox, box =>
    [
        box.mainPanel = Dialog(box.titleText = Value("", Theme.TitleText), Theme.Neutral,
            box.messegerText = Value().Wrapped(3),
            Row(Theme.Gap,
                box.noBtn = Button(Theme.Muted, 380, Theme.ButtonHeight, box.textNo = Answer("No")),
                box.yesBtn = Button(Theme.Go, 380, Theme.ButtonHeight, box.textYes = Answer("Yes"))),
            box.closeBtn = CloseCross()),
    ]);

    /// <summary>
    /// Has no button, so nothing in this layout lets the player dismiss it.
    /// </summary>
    public static Node Waiting() => Popup<WaitingBox>(Layer.LightPopup, box =>
    [
        Picture(Art.Panel, 560, 460).At(0, 80).With(
            Icon(Art.Bell, 200).At(0, 70).Bobbing(),
            box.msgText = Value("", Theme.LabelText).Sized(460, 80).At(0, -100)),
    ]);

    public static Node Settings() => Popup<SettingBox>(Layer.StackedBox, box =>
    {
        // The buttons below are built in Theme.Go, the tone of onSprite, so they start out looking
        // switched on.
        box.onSprite = Art.SmallButton(Theme.Go);
        box.offSprite = Art.SmallButton(Theme.Muted);
        return
        [
            box.mainPanel = Dialog(Title("Settings"), Theme.Neutral,
                Row(Theme.Margin,
                    box.musicBtn = IconButton(Art.MusicOn, Theme.Go, 168),
                    box.soundBtn = IconButton(Art.SoundOn, Theme.Go, 168),
                    box.vibrationBtn = IconButton(Art.VibrationOn, Theme.Go, 168)),
                box.policyBtn = QuietButton("Privacy policy", 480),
                box.closeBtn = CloseCross()),
        ];
    });

    public static Node Congratulation() => Popup<CongratulationBox>(Layer.StackedBox, box =>
    {
        var close = MainButton("Continue");
        // The button is kept in no field of the box, so its click has to be wired here, before the
        // dialog is returned.
        close.Clicked += box.Close;
        return [box.mainPanel = Dialog("Congratulations!", Showcase(380, Icon(Art.Gift, 260)), close)];
    });

    /// <summary>
    /// At 320 wide the label leaves 60 of the 380 wide button free.
    /// </summary>
    static Label Answer(string text) => Value(text, Theme.CounterText).Outlined().Sized(320, 80);
}
