/*
 * Gives the interface's pictures typed members, so that callers need not spell a resource name.
 * Reading a picture member asks Resources.Sprite for it by name at that moment; no sprite is held
 * here. Shapes that come in several colours pass through Toned, which completes the name with the
 * tone's own, and some large pictures pass through Prize, which lets them arrive late. The title's
 * two names are also kept as plain strings, so that they can be listed without asking for the
 * sprites.
 */
namespace Bellwick.Screens;

/// <summary>The interface's pictures, as drawn in <c>assets/ui</c>.</summary>
public static class Art
{
    /// <summary>
    /// Kit.Button takes this shape from a height of 150 up and the small one below that: a main
    /// button of 168 shows button-large, an ordinary one of 132 shows button-small.
    /// </summary>
    public static Sprite LargeButton(Tone tone) => Toned("button-large", tone);
    public static Sprite SmallButton(Tone tone) => Toned("button-small", tone);
    public static Sprite RoundButton(Tone tone) => Toned("button-round", tone);
    /// <summary>
    /// Kit draws it at its native height and a width of its own choosing. A dialog uses that height
    /// to place it, so that its top edge stands 64 above the panel whatever the height: at 160, the
    /// centre lies 16 below the panel's edge.
    /// </summary>
    public static Sprite Ribbon(Tone tone) => Toned("ribbon", tone);
    public static Sprite Badge(Tone tone) => Toned("badge", tone);

    // Switches
    public static Sprite SwitchOn => Resources.Sprite("switch-on");
    public static Sprite SwitchOff => Resources.Sprite("switch-off");
    /// <summary>
    /// Kit.Switch puts the knob in a group scaled by -1 across, so this picture appears flipped
    /// left to right. One that is not symmetrical would come out reversed.
    /// </summary>
    public static Sprite SwitchKnob => Resources.Sprite("switch-knob");

    // Surfaces; the last four are white, to be tinted
    public static Sprite Panel => Resources.Sprite("panel");
    public static Sprite Plate => Resources.Sprite("plate");
    public static Sprite PlateWhite => Resources.Sprite("plate-white");
    public static Sprite Pill => Resources.Sprite("pill");
    /// <summary>
    /// Kit.Framed lays this over its children as the last part, so its middle has to be clear for
    /// them to show.
    /// </summary>
    public static Sprite Frame => Resources.Sprite("frame");
    public static Sprite Tray => Resources.Sprite("tray");
    public static Sprite TrayTab => Resources.Sprite("tray-tab");
    public static Sprite Slot => Resources.Sprite("slot");
    public static Sprite SlotFound => Resources.Sprite("slot-found");
    public static Sprite Tab => Resources.Sprite("tab");
    public static Sprite TabSelected => Resources.Sprite("tab-selected");
    public static Sprite CardComplete => Resources.Sprite("card-complete");
    public static Sprite CardCurrent => Resources.Sprite("card-current");
    public static Sprite CardLocked => Resources.Sprite("card-locked");
    public static Sprite BarTrack => Resources.Sprite("bar-track");
    /// <summary>
    /// Kit.BarFill uncovers this from the left instead of squeezing it: an amount of 0.25 shows the
    /// left quarter. The bar clips it to rounded ends.
    /// </summary>
    public static Sprite BarFill => Resources.Sprite("bar-fill");
    public static Sprite Rounded => Resources.Sprite("rounded");
    public static Sprite RoundedOutlined => Resources.Sprite("rounded-outlined");
    public static Sprite Disc => Resources.Sprite("disc");
    /// <summary>
    /// Kit.RingFill tints this and uncovers it clockwise, so its colour on screen comes from the
    /// caller.
    /// </summary>
    public static Sprite Ring => Resources.Sprite("ring");
    public static Sprite Glow => Resources.Sprite("glow");

    // Icons
    public static Sprite Coin => Resources.Sprite("coin");
    public static Sprite Heart => Resources.Sprite("heart");
    public static Sprite HeartBroken => Resources.Sprite("heart-broken");
    public static Sprite Star => Resources.Sprite("star");
    public static Sprite StarEmpty => Resources.Sprite("star-empty");
    public static Sprite Magnifier => Resources.Sprite("magnifier");
    public static Sprite Gear => Resources.Sprite("gear");
    public static Sprite Gift => Resources.Sprite("gift");
    public static Sprite Lock => Resources.Sprite("lock");
    public static Sprite Video => Resources.Sprite("video");
    public static Sprite Bell => Resources.Sprite("bell");
    public static Sprite Pause => Resources.Sprite("pause");
    public static Sprite Play => Resources.Sprite("play");
    public static Sprite Home => Resources.Sprite("home");
    public static Sprite Replay => Resources.Sprite("replay");
    public static Sprite Next => Resources.Sprite("next");
    public static Sprite Close => Resources.Sprite("close");
    public static Sprite Plus => Resources.Sprite("plus");
    public static Sprite TickBadge => Resources.Sprite("tick-badge");
    public static Sprite Download => Resources.Sprite("download");
    public static Sprite Clock => Resources.Sprite("clock");
    public static Sprite MusicOn => Resources.Sprite("music-on");
    public static Sprite MusicOff => Resources.Sprite("music-off");
    public static Sprite SoundOn => Resources.Sprite("sound-on");
    public static Sprite SoundOff => Resources.Sprite("sound-off");
    public static Sprite VibrationOn => Resources.Sprite("vibration-on");
    public static Sprite VibrationOff => Resources.Sprite("vibration-off");
    public static Sprite LanguageOn => Resources.Sprite("language-on");
    public static Sprite Infinity => Resources.Sprite("infinity");
    public static Sprite NoAds => Resources.Sprite("no-ads");

    // Marks, particles and pointers
    public static Sprite MissMark => Resources.Sprite("miss-mark");
    public static Sprite HintRing => Resources.Sprite("hint-ring");
    public static Sprite Sparkle => Resources.Sprite("sparkle");
    public static Sprite ParticleStar => Resources.Sprite("particle-star");
    public static Sprite Confetti => Resources.Sprite("confetti");
    /// <summary>
    /// May arrive late, as it goes through Prize, unlike its neighbours here. Show it where a brief
    /// gap does no harm.
    /// </summary>
    public static Sprite Sunburst => Prize("sunburst");
    public static Sprite TutorialArrow => Resources.Sprite("tutorial-arrow");
    public static Sprite ArrowLeft => Resources.Sprite("arrow-left");
    public static Sprite ArrowRight => Resources.Sprite("arrow-right");
    public static Sprite PinchClosed => Resources.Sprite("pinch-closed");
    public static Sprite PinchOpen => Resources.Sprite("pinch-open");
    public static Sprite MouseWheel => Resources.Sprite("mouse-wheel");

    // Rewards
    public static Sprite CoinsMedium => Prize("coins-medium");
    public static Sprite CoinsLarge => Prize("coins-large");
    /// <summary>
    /// Kit.Showcase fills its frame with this and crops what does not fit, so nothing that matters
    /// should lie near the edges.
    /// </summary>
    public static Sprite RewardBackdrop => Prize("reward-backdrop");
    public static Sprite MultiplierBar => Resources.Sprite("multiplier-bar");
    public static Sprite MultiplierBlue => Resources.Sprite("multiplier-blue");
    public static Sprite MultiplierPurple => Resources.Sprite("multiplier-purple");
    public static Sprite MultiplierYellow => Resources.Sprite("multiplier-yellow");
    public static Sprite MultiplierAura => Resources.Sprite("multiplier-aura");
    public static Sprite MultiplierAuraBest => Resources.Sprite("multiplier-aura-best");
    public static Sprite MultiplierArrow => Resources.Sprite("multiplier-arrow");

    // Chests; the parts share one frame, so they fit when drawn at one point
    public static Sprite ChestWoodenBase => Resources.Sprite("chest-wooden-base");
    public static Sprite ChestWoodenLid => Resources.Sprite("chest-wooden-lid");
    /// <summary>
    /// Takes the place of the closed lid over the same base. Because of the shared frame, swapping
    /// the two needs no change of position.
    /// </summary>
    public static Sprite ChestWoodenLidOpen => Resources.Sprite("chest-wooden-lid-open");
    public static Sprite ChestWoodenClosed => Resources.Sprite("chest-wooden-closed");
    /// <summary>
    /// A whole open chest in one picture. The red and festive chests have no such member: here they
    /// are shown open by their base and open lid.
    /// </summary>
    public static Sprite ChestWoodenOpen => Resources.Sprite("chest-wooden-open");
    public static Sprite ChestRedBase => Resources.Sprite("chest-red-base");
    public static Sprite ChestRedLid => Resources.Sprite("chest-red-lid");
    public static Sprite ChestRedLidOpen => Resources.Sprite("chest-red-lid-open");
    public static Sprite ChestRedClosed => Resources.Sprite("chest-red-closed");
    public static Sprite ChestFestiveBase => Resources.Sprite("chest-festive-base");
    public static Sprite ChestFestiveLid => Resources.Sprite("chest-festive-lid");
    public static Sprite ChestFestiveLidOpen => Resources.Sprite("chest-festive-lid-open");
    public static Sprite ChestFestiveClosed => Resources.Sprite("chest-festive-closed");
    public static Sprite ChestCoins => Resources.Sprite("chest-coins");
    /// <summary>
    /// Can wait, while the chest's own parts cannot, so a chest may be seen for a moment before its
    /// glow.
    /// </summary>
    public static Sprite ChestGlow => Prize("chest-glow");

    /// <summary>What the title shows, by name: the first frame's pictures.</summary>
    public static readonly string[] TitlePictures = [LogoName, LoadingPictureName];

    /// <summary>
    /// Both the list above and the sprite members use these constants, so the names that are listed
    /// cannot drift from the names that are drawn. Being constants, they may stand below the array
    /// that reads them.
    /// </summary>
    const string LogoName = "logo";
    const string LoadingPictureName = "loading-picture";

    // The name
    public static Sprite Logo => Resources.Sprite(LogoName);

    // Scenery
    public static Sprite HomeHeader => Resources.Sprite("home-header");
    /// <summary>
    /// The one picture here whose resource name is not simply its member's name: look for
    /// header-gull.
    /// </summary>
    public static Sprite Gull => Resources.Sprite("header-gull");
    public static Sprite LoadingPicture => Resources.Sprite(LoadingPictureName);
    public static Sprite LevelBackdrop => Resources.Sprite("level-backdrop");
    /// <summary>
    /// Goes through Prize, so a place that shows it outside a popup must bear its late arrival.
    /// </summary>
    public static Sprite FestivalBanner => Prize("festival-banner");

    // Large, and only ever in a popup that grows from nothing, where nobody sees it arrive a frame or two late.
    static Sprite Prize(string name) => Resources.Sprite(name, canWait: true);

    /// <summary>
    /// Joins shape and tone into a resource name: "ribbon" with Theme.Danger gives ribbon-red. A
    /// new tone therefore needs a picture for each shape it is used with, and renaming a tone means
    /// renaming its pictures.
    /// </summary>
    static Sprite Toned(string shape, Tone tone) => Resources.Sprite($"{shape}-{tone.Name}");
}
