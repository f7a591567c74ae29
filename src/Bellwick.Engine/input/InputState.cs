namespace Bellwick.Engine;

/// <summary>Queues what the platform reports and deals it out frame by frame. Main thread only.</summary>
public sealed class InputState
{
    readonly Queue<Report> reports = new();
    readonly WheelPinch pinch = new();
    long? pressingFinger;

    internal InputState()
    {
    }

    enum ReportKind { Down, Move, Up, Hover, Leave, Wheel, KeyDown }

    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> KeysDown { get; } = [];
    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);
    internal bool IsPointerHeld => Touches.Count > 0 && !pinch.IsActive;

    /// <summary>True while the pointer is a mouse, which is somewhere even when no button is held.</summary>
    internal bool CanHover { get; private set; }

    /// <summary>The first finger landed in this frame.</summary>
    internal bool Pressed { get; private set; }

    /// <summary>The finger that <see cref="Pressed"/> lifted in this frame.</summary>
    internal bool Released { get; private set; }

    /// <summary>Wheel notches over the interface in this frame; positive is away from the player.</summary>
    internal float UiWheel { get; private set; }

    public void FingerDown(long finger, Vector2 position) => reports.Enqueue(new(ReportKind.Down, finger, position));

    public void FingerMove(long finger, Vector2 position) => reports.Enqueue(new(ReportKind.Move, finger, position));

    public void FingerUp(long finger, Vector2 position) => reports.Enqueue(new(ReportKind.Up, finger, position));

    /// <summary>The mouse moved with no button held.</summary>
    public void Hover(Vector2 position) => reports.Enqueue(new(ReportKind.Hover, 0, position));

    /// <summary>The mouse left the window, so that it is over nothing of the game.</summary>
    public void MouseLeft() => reports.Enqueue(new(ReportKind.Leave, 0, default));

    /// <summary>The wheel turned; positive notches are away from the player.</summary>
    public void Wheel(Vector2 position, float notches) => reports.Enqueue(new(ReportKind.Wheel, 0, position, notches));

    public void KeyDown(Key key) => reports.Enqueue(new(ReportKind.KeyDown, (long)key, default));

    internal void BeginFrame(float realDelta)
    {
        Pressed = false;
        Released = false;
        UiWheel = 0;
        KeysDown.Clear();
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = default };

        // After fingers land or lift, only more of the same fits in the frame: the game must see each change of
        // the finger count, at the place where it happened.
        ReportKind? only = null;
        while (reports.TryPeek(out var report) && (only is null || report.Kind == only))
        {
            if (report.Kind == ReportKind.Down && pinch.IsActive)
            {
                pinch.End(Touches);
                return;
            }

            Apply(reports.Dequeue());
            if (report.Kind is ReportKind.Down or ReportKind.Up)
                only = report.Kind;
        }

        pinch.Step(Touches, PointerPosition, realDelta);
    }

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Down:
                Land(report);
                break;
            case ReportKind.Move:
                Move(report);
                break;
            case ReportKind.Up:
                Lift(report);
                break;
            case ReportKind.Hover when !IsPointerHeld:
                PointerPosition = report.Position;
                CanHover = true;
                break;
            case ReportKind.Leave:
                CanHover = false;
                break;
            case ReportKind.Wheel when !IsPointerHeld:
                Turn(report);
                break;
            case ReportKind.KeyDown:
                KeysDown.Add((Key)report.Id);
                break;
        }
    }

    void Land(Report report)
    {
        if (IndexOf(report.Id) >= 0)
            return;

        pinch.End(Touches);
        Touches.Add(new Touch(report.Id, report.Position, default));
        if (Touches.Count > 1)
            return;

        CanHover &= PointerPosition == report.Position;
        PointerPosition = report.Position;
        pressingFinger = report.Id;
        Pressed = true;
    }

    void Move(Report report)
    {
        var index = IndexOf(report.Id);
        if (index < 0)
            return;

        var touch = Touches[index];
        Touches[index] = new Touch(report.Id, report.Position, touch.Delta + report.Position - touch.Position);
        PointerPosition = Touches[0].Position;
    }

    void Lift(Report report)
    {
        var index = IndexOf(report.Id);
        if (index < 0)
            return;

        Touches.RemoveAt(index);
        PointerPosition = Touches.Count > 0 ? Touches[0].Position : report.Position;
        if (pressingFinger == report.Id)
        {
            pressingFinger = null;
            Released = true;
        }
    }

    void Turn(Report report)
    {
        PointerPosition = report.Position;
        if (Raycaster.HitAt(report.Position) is null)
            pinch.Add(report.Notches);
        else
            UiWheel += report.Notches;
    }

    int IndexOf(long finger)
    {
        for (var i = 0; i < Touches.Count && !pinch.IsActive; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }

        return -1;
    }

    readonly record struct Report(ReportKind Kind, long Id, Vector2 Position, float Notches = 0);
}
