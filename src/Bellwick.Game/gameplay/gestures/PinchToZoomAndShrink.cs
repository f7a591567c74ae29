/*
 * Compares the number of fingers with the last frame's, lets ChangeFingers act on a difference,
 * then zooms or pans with the fingers that are down. Both move the camera through MoveCameraBy,
 * which applies LevelCamera.Limit. A touch is judged only when the last finger lifts:
 * GoalStickerController.ActiveGoal tells whether an object was released, and if not,
 * GameScene.TapFalse takes a heart. A touch that began on the UI is ignored until all fingers are
 * up.
 */
namespace Bellwick.Game;

/// <summary>Reads the fingers on the picture: one pans, two zoom, and a short touch is judged as a hit or a miss.</summary>
public sealed class PinchToZoomAndShrink : Component
{
    const float zoomOutMin = 3;
    const float zoomOutMax = 15;
    const float SizePerPinchPixel = 2 * 0.0025f;
    const float LongestTapPixels = 10;
    const float SmallestPanSquared = 1e-10f;

    /// <summary>The world point under the finger when it landed.</summary>
    Vector3 touchStart;

    /// <summary>The screen point where the finger landed.</summary>
    Vector2 touchStartDistance;

    public bool IsOverUI { get; private set; }

    public bool IsTouchDown { get; private set; }

    public bool IsCanCheckTap { get; private set; } = true;

    public int TouchCount { get; private set; }

    static GamePlayController Game => GamePlayController.Instance;

    static Vector3 PointerInWorld => LevelCamera.Main.ScreenToWorld(Input.PointerPosition);

    protected override void OnFrame()
    {
        if (TutorialController.IsTutorialing)
        {
            // The press that ends the tutorial may outlast it, and must not be judged on its release.
            TouchCount = Input.TouchCount;
            IsCanCheckTap = Input.TouchCount == 0;
            IsTouchDown = IsOverUI = false;
            return;
        }

        if (Input.TouchCount != TouchCount)
            ChangeFingers(Input.TouchCount);
        if (IsOverUI)
            return;

        if (TouchCount == 2)
            Zoom(Input.PinchSpread);
        else if (Input.IsPointerHeld && IsTouchDown)
            Pan();
    }

    static void Zoom(float spread)
    {
        var camera = LevelCamera.Main;
        // A spread of 100 lowers the size by 0.5, say from 10 to 9.5, which brings the picture
        // closer.
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - spread * SizePerPinchPixel, zoomOutMin, zoomOutMax);
        // A zero step still applies the limits, which shift with the new size.
        MoveCameraBy(Vector3.Zero);
    }

    static void MoveCameraBy(Vector3 step)
    {
        var camera = LevelCamera.Main.Node;
        camera.Position = Game.CurrentLevel is null ? Vector3.Zero : LevelCamera.Limit(camera.Position + step, Game.posInLevel);
    }

    void ChangeFingers(int count)
    {
        TouchCount = count;
        if (count == 0)
        {
            Lift();
        }
        else if (count > 1)
        {
            // When one of two fingers lifts, the other may pan again from where it is, but the
            // touch cannot count as a tap until all are up.
            IsTouchDown = false;
            IsCanCheckTap = false;
            Game.GoalStickerController.ResetIDTap();
        }
        else if (Game.UIGamePlayController.IsPointerOverUiObject())
        {
            IsOverUI = true;
        }
        else
        {
            IsTouchDown = true;
            touchStart = PointerInWorld;
            touchStartDistance = Input.PointerPosition;
        }
    }

    void Lift()
    {
        // Must be worked out before the flags that it reads are reset below.
        var isTap = !IsOverUI && IsCanCheckTap && Game.IsPlaying
            && Vector2.Distance(touchStartDistance, Input.PointerPosition) < LongestTapPixels;
        IsTouchDown = false;
        IsOverUI = false;
        IsCanCheckTap = true;

        if (!isTap)
            Game.GoalStickerController.ResetIDTap();
        else if (!Game.GoalStickerController.ActiveGoal())
            Game.GameScene.TapFalse(PointerInWorld);
    }

    void Pan()
    {
        // Brings the point first touched back under the finger: if it landed at x 2 and is now
        // over 3, the step is -1. That is why touchStart stays unchanged during a pan.
        var step = touchStart - PointerInWorld;
        if (step.LengthSquared() >= SmallestPanSquared)
            MoveCameraBy(step);
    }
}
