/*
 * Describes the chests' skeletons in code. Rig gives each chest the same bones, slots and three
 * animations, and only the skins differ, by the sprites they put into the slots. The star chest
 * has skins "1" and "2", the event chest the default one alone. Bones, slots and attachments find
 * each other by the name constants, so a name must match wherever it is used.
 */
namespace Bellwick.Screens;

/// <summary>The chests' skeleton, which stands on its origin. Its lid is swapped for an open one as it bursts.</summary>
static class ChestRig
{
    /// <summary>How far into "open" the lid flies up.</summary>
    public const float BurstTime = 0.35f;

    const string Body = "body";
    const string Base = "base";
    const string Lid = "lid";
    const string OpenLid = "open lid";
    const string Coins = "coins";

    /// <summary>
    /// The base, lid and coins turn and scale about this point, 150 above the origin. Their sprites
    /// are centred 20 higher, at 170.
    /// </summary>
    static readonly Vector2 Hinge = new(0, 150);
    static readonly Vector2 HingeToCentre = new(0, 20);
    static readonly Vector2 Squashed = new(1.16f, 0.8f);
    static readonly Vector2 Stretched = new(0.92f, 1.14f);

    public static SkeletonData ForStars() => Rig(
        Wearing("1", Art.ChestWoodenBase, Art.ChestWoodenLid, Art.ChestWoodenLidOpen),
        Wearing("2", Art.ChestRedBase, Art.ChestRedLid, Art.ChestRedLidOpen));

    public static SkeletonData ForEvent() =>
        Rig(Wearing(Skin.Default, Art.ChestFestiveBase, Art.ChestFestiveLid, Art.ChestFestiveLidOpen));

    static Skin Wearing(string name, Sprite bottom, Sprite lid, Sprite openLid) =>
        new(name, [Part(Base, bottom), Part(Lid, lid), Part(OpenLid, openLid), Part(Coins, Art.ChestCoins)]);

    /// <summary>
    /// The attachment bears its slot's name, which is why Rig and OpenFrom can use one constant for
    /// both.
    /// </summary>
    static Attachment Part(string slot, Sprite sprite) => new(slot, slot, sprite, HingeToCentre);

    /// <summary>
    /// Slots are drawn in this order, the open lid at the back and the closed lid in front. The
    /// open lid and the coins name no attachment to start with, so they stay unseen until a
    /// timeline shows them.
    /// </summary>
    static SkeletonData Rig(params Skin[] skins) => new()
    {
        Bones = [new(Body), new(Base, Body, Hinge), new(Lid, Base), new(Coins, Base)],
        Slots = [new(OpenLid, Lid), new(Coins, Coins), new(Base, Base, Base), new(Lid, Lid, Lid)],
        Skins = skins,
        Animations = [DropIn(), Burst(), Gleam()],
    };

    static AnimationData DropIn() => new("idle", 0.55f)
    {
        Bones =
        [
            new(Body)
            {
                // The body lands at 0.22, is flattest at 0.32, and has its own shape again at
                // 0.55, when the animation ends.
                Move = [(0, new(0, 220)), (0.22f, Vector2.Zero, Ease.InQuad)],
                Scale = [(0, Vector2.Zero), (0.2f, Stretched), (0.32f, Squashed), (0.55f, Vector2.One, Ease.OutBack)],
            },
        ],
    };

    static AnimationData Burst() => new("open", 0.9f)
    {
        Bones =
        [
            new(Body)
            {
                // The shaking dies out just as the lid bursts. Both lids hang on the Lid bone, so
                // the closed one is pressed to half its height by 0.35, and the open one takes
                // over at that height and springs up.
                Turn = [(0.07f, 5), (0.14f, -5), (0.21f, 5), (0.28f, -3), (BurstTime, 0)],
                Scale = [(0.3f, Squashed), (0.42f, Stretched), (0.8f, Vector2.One, Ease.OutBack)],
                Move = [(0.3f, Vector2.Zero), (0.48f, new(0, 36), Ease.OutQuad), (0.66f, Vector2.Zero, Ease.InQuad)],
            },
            new(Lid) { Scale = [(0.3f, Vector2.One), (BurstTime, new(1, 0.5f)), (0.6f, Vector2.One, Ease.OutBack)] },
            new(Coins) { Scale = [(BurstTime, new(0.9f, 0.2f)), (0.7f, Vector2.One, Ease.OutBack)] },
        ],
        Slots = OpenFrom(BurstTime),
    };

    static AnimationData Gleam() => new("idle_opened", 1.8f)
    {
        Bones =
        [
            new(Body) { Scale = [(0.9f, new(1.02f, 1.03f)), (1.8f, Vector2.One)] },
            new(Lid) { Scale = [(0.9f, new(1, 0.96f)), (1.8f, Vector2.One)] },
        ],
        Slots = OpenFrom(0),
    };

    /// <summary>
    /// Switches the three slots at one moment, so the closed lid is never seen with the coins.
    /// Burst does it at BurstTime; Gleam does it from 0, since it shows a chest that is open
    /// already.
    /// </summary>
    static SlotTimeline[] OpenFrom(float time) =>
        [new(Lid) { Show = [(time, "")] }, new(OpenLid) { Show = [(time, OpenLid)] }, new(Coins) { Show = [(time, Coins)] }];
}
