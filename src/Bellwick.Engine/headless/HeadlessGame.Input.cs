namespace Bellwick.Engine;

// Positions are virtual pixels from the bottom left. Each gesture runs the frames that it takes.
public partial class HeadlessGame
{
    const int GestureFrames = 10;

    readonly Dictionary<int, Vector2> fingers = [];

    public void Press(Vector2 position, int finger = 0)
    {
        fingers[finger] = position;
        Engine.Input.FingerDown(finger, position);
        Step();
    }

    public void Move(Vector2 position, int finger = 0)
    {
        fingers[finger] = position;
        Engine.Input.FingerMove(finger, position);
        Step();
    }

    /// <summary>Lifts a finger where it is.</summary>
    public void Release(int finger = 0)
    {
        Engine.Input.FingerUp(finger, fingers[finger]);
        Step();
    }

    /// <summary>Moves the mouse with no button held. A press where it rests is then the mouse's, and a press elsewhere a touch.</summary>
    public void Hover(Vector2 position)
    {
        Engine.Input.Hover(position);
        Step();
    }

    /// <summary>Takes the mouse out of the window.</summary>
    public void LeaveWindow()
    {
        Engine.Input.MouseLeft();
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Taps the middle of a rectangle, and so whatever lies over it.</summary>
    public void Tap(RectNode target) => Tap(target.ScreenRect.Centre);

    /// <summary>Presses, moves at an even pace and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = GestureFrames)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            Move(from + by * i / frames);
        Release();
    }

    /// <summary>Lands two fingers side by side, moves them from one distance to another, and lifts both.</summary>
    public void Pinch(Vector2 centre, float fromSpan, float toSpan, int frames = GestureFrames)
    {
        Both(Engine.Input.FingerDown, fromSpan);
        for (var i = 1; i <= frames; i++)
            Both(Engine.Input.FingerMove, float.Lerp(fromSpan, toSpan, (float)i / frames));
        Both(Engine.Input.FingerUp, toSpan);

        void Both(Action<long, Vector2> report, float span)
        {
            report(0, centre - new Vector2(span / 2, 0));
            report(1, centre + new Vector2(span / 2, 0));
            Step();
        }
    }

    /// <summary>
    /// Turns the wheel, positive away from the player, and runs one frame; the glide takes about half a second more.
    /// </summary>
    public void Wheel(Vector2 position, float notches)
    {
        Engine.Input.Wheel(position, notches);
        Step();
    }

    public void Tap(Key key)
    {
        Engine.Input.KeyDown(key);
        Step();
    }
}
