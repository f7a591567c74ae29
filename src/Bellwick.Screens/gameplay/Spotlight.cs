namespace Bellwick.Screens;

/// <summary>Glides the hole in the tutorial's mask to whatever the present step is about.</summary>
sealed class Spotlight(TutorialController tutorial, Cutout mask, Cutout rim, RectNode firstCaption) : Component
{
    const float GlidePerSecond = 11;
    const float CircleRadius = 122;
    const float TrayRadius = 36;
    const float TrayInset = 14;
    const float RimWidth = 9;
    const float RimPulse = 3;
    const float PulsesPerSecond = 1;
    const float ClosedHole = 1;

    // From the circle's centre, with room for the arrow above it.
    const float CaptionAbove = 410;
    const float CaptionBelow = 290;
    const float HighestCaption = 660;

    Vector2 centre;
    Vector2 size;
    float radius;

    protected override void OnLayout()
    {
        var circle = tutorial.CirCle_Maks.Node;
        var square = tutorial.Square_Mask.RectNode;
        if (circle.Active)
        {
            // It opens on the object, and stays on it while the camera closes in.
            centre = LevelCamera.Main.WorldToScreen(circle.Position).XY() - Screen.Centre;
            GlideTo(centre, new Vector2(2 * CircleRadius), CircleRadius);
            firstCaption.At(0, centre.Y + CaptionAbove <= HighestCaption ? centre.Y + CaptionAbove : centre.Y - CaptionBelow);
            FixTargetAbove(square);
        }
        else if (square.Active)
        {
            GlideTo(square.ScreenRect.Centre - Screen.Centre, square.Size - new Vector2(2 * TrayInset), TrayRadius);
        }
        else
        {
            GlideTo(centre, size with { Y = 0 }, radius);

            // A glide never quite arrives, and a sliver of a hole would show as a light line across the mask.
            if (size.Y < ClosedHole)
                size = Vector2.Zero;
        }

        firstCaption.Active = circle.Active;
        mask.Hole = rim.Hole = new Rect(centre - size / 2, size);
        mask.Radius = rim.Radius = radius;
        rim.Thickness = RimWidth + RimPulse * (float)Math.Sin(Math.Tau * PulsesPerSecond * Time.RealElapsed);
    }

    void GlideTo(Vector2 newCentre, Vector2 newSize, float newRadius)
    {
        var share = Easing.GlideShare(GlidePerSecond, Time.RealDelta);
        centre = Vector2.Lerp(centre, newCentre, share);
        size = Vector2.Lerp(size, newSize, share);
        radius = float.Lerp(radius, newRadius, share);
    }

    // The second step places the square by the target, and must find the tray at whatever zoom it begins.
    void FixTargetAbove(Node square) =>
        tutorial.Target.Position = square.Position + TutorialController.TargetAboveSquare * Vector3.UnitY;
}
