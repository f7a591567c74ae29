/*
 * Holds the three tutorial steps as routines that run one after another. Each places its hints and
 * then waits for its IsDoneStep flag, which a touch callback sets; the second step also ends by
 * itself after TraySeconds. The first two steps share the arrow Arow, which is moved on and
 * finally parked far outside the picture.
 */
namespace Bellwick.Game;

public sealed partial class TutorialController
{
    public const float TargetAboveSquare = 5;

    const float ArrowAboveCircle = 0.8f;
    const float ArrowBelowCamera = 2;
    const float ArrowBob = 0.1f;
    const float BeatSeconds = 0.5f;
    const float TraySeconds = 3;
    const float OverviewSize = 8;
    const float ZoomArrowReach = 0.7f;

    static readonly Vector3 ParkedArrow = new(-1000);
    static readonly Vector3 ParkedZoomArrow = new(1000);

    static Vector3 CameraSpot => LevelCamera.Main.Node.Position with { Z = 0 };

    public void OnCirCleCallback()
    {
        // GoalSticker ignores presses during the tutorial, so the find has to come from this
        // callback.
        TapGoalCallback?.Invoke();
        CirCle_Maks.Node.Active = false;
        IsDoneStep1 = true;
    }

    static void Park(Node node, Vector3 place)
    {
        // A tween still running would pull the node away from its new place.
        node.KillTweens();
        node.Position = place;
    }

    IEnumerator<Wait> Step1()
    {
        CirCle_Maks.Node.Position = Pos.WithZ();
        CirCle_Maks.Node.Active = true;
        CirCle_Maks.Init(OnCirCleCallback);
        BobArrowAt(Pos.WithZ() + ArrowAboveCircle * Vector3.UnitY);
        yield return Wait.Until(() => IsDoneStep1);
    }

    IEnumerator<Wait> Step2()
    {
        BobArrowAt(CameraSpot - ArrowBelowCamera * Vector3.UnitY);
        var square = Square_Mask.Node;
        // Only the height follows Target: with Target at 3 the square goes to 3 - 5 = -2.
        square.Position = square.Position with { Y = Target.Position.Y - TargetAboveSquare };
        square.Active = true;
        Square_Mask.Init(EndStep2);
        // After a tap on the tray this timer still fires, perhaps during Step3. That does no harm,
        // as EndStep2 only repeats the same settings.
        AfterRealTime(TraySeconds, EndStep2);

        yield return Wait.Until(() => IsDoneStep2);
        Park(Arow, ParkedArrow);
    }

    void EndStep2()
    {
        IsDoneStep2 = true;
        Square_Mask.Node.Active = false;
    }

    IEnumerator<Wait> Step3()
    {
        Box.Enabled = true;
        Panel_Mask.Sprite.Enabled = false;
        LevelCamera.GlideTo(Vector2.Zero, OverviewSize).OnComplete(ShowZoomGesture);
        Panel_Mask.Init(EndStep3);

        // The fingers swap every half second, and a press on the panel is noticed only at the next
        // beat.
        for (var first = true; !IsDoneStep3; first = !first)
        {
            Finger1.Active = first;
            Finger2.Active = !first;
            yield return Wait.Seconds(BeatSeconds);
        }
    }

    void ShowZoomGesture()
    {
        // The player may press before the camera has finished its glide, and the gesture must not
        // appear after the step has ended.
        if (IsDoneStep3)
            return;

        ZoomObject.Position = CameraSpot;
        ZoomObject.Active = true;
        ArowL.TweenLocalMoveX(-ZoomArrowReach, BeatSeconds).Swinging();
        ArowR.TweenLocalMoveX(ZoomArrowReach, BeatSeconds).Swinging();
    }

    void EndStep3()
    {
        Park(ArowL, ParkedZoomArrow);
        Park(ArowR, ParkedZoomArrow);
        IsDoneStep3 = true;
        ZoomObject.Active = TUT.Active = MaskTut.Active = false;
    }

    void BobArrowAt(Vector3 place)
    {
        Park(Arow, place);
        Arow.TweenMoveY(place.Y - ArrowBob, BeatSeconds).Swinging();
    }
}
