/*
 * Lays out the settings dialog and the event dialog that open from the home screen. Each method
 * gives Popup a function that fills the popup's fields while it builds the layout, so a control
 * left unassigned would be out of the popup's reach. Setting draws one plate for each row of the
 * settings, whatever control the row ends in.
 */
namespace Bellwick.Screens;

/// <summary>The popups behind the home screen's settings and event buttons.</summary>
static class HomePopups
{
    public static Node Settings() => Popup<SettingPopup>(Layer.StackedBox, popup =>
    {
        // One pair of sprites serves all three switches. Each switch also hands over its knob,
        // stored apart from the button so that the popup can reach both.
        popup.OnSprite = Art.SwitchOn;
        popup.OffSprite = Art.SwitchOff;
        return
        [
            popup.mainPanel = Dialog("Settings",
                Setting("Music", Art.MusicOn, popup.MusicButton = Switch(popup.Music_RectIconButtonMove = SwitchKnob())),
                Setting("Sound", Art.SoundOn, popup.SoundButton = Switch(popup.Sound_RectIconButtonMove = SwitchKnob())),
                Setting("Vibration", Art.VibrationOn,
                    popup.VibrationButton = Switch(popup.Vibration_RectIconButtonMove = SwitchKnob())),
                Setting("Language", Art.LanguageOn, popup.LanguageButton = QuietButton("English", 240)),
                popup.CloseButton = CloseCross()).AboveAd(),
        ];
    });

    /// <summary>
    /// The prizes are read from SeasonalEvent, but the word "seven" is fixed text and does not
    /// follow SeasonalEvent.LevelCount.
    /// </summary>
    public static Node Event() => Popup<IndependenceDayEventPopup>(Layer.LightPopup, popup =>
    [
        popup.panel = Dialog(Title("Summer Festival"), Theme.Festive,
            Framed(Theme.ContentWidth, 440, Photo(Art.FestivalBanner)),
            Amount(Art.Clock, popup.timeRemainText = Value()),
            Body("Finish all seven festival levels to open the grand chest!"),
            Picture(Art.PlateWhite, Theme.ContentWidth, 170).With(Row(48,
                Icon(Art.ChestFestiveClosed, 170),
                Amount(Art.Coin, Value($"{SeasonalEvent.FinalCoins}", Theme.CounterText)),
                Amount(Art.Magnifier, Value($"{SeasonalEvent.FinalHints}", Theme.CounterText))).At(0, 6)),
            popup.unlockText = Value().Tinted(Theme.Danger.Lip),
            popup.playButton = MainButton("Play", Art.Play),
            popup.closeButton = CloseCross()).Fading(),
    ]);

    /// <summary>
    /// The name is placed from the left edge and the control from the right, so controls of
    /// different widths line up on the right.
    /// </summary>
    static Image Setting(string name, Sprite icon, Button control) => Picture(Art.PlateWhite, Theme.ContentWidth, 140).With(
        Icon(Art.RoundButton(Theme.Neutral), 104).With(Icon(icon, 66).At(0, 5)).At(Anchor.Left, 78, 3),
        Text(name).Aligned(Anchor.Left).Sized(340, 70).Inside(Anchor.Left, 156, 5),
        control.Inside(Anchor.Right, 32, 5));
}
