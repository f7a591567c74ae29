/*
 * Holds the running colliders and, on a press, remembers the node of the one picked through the
 * main camera. The release goes to that node without a new pick, and Tell drops the news if the
 * node has been destroyed or become inactive by then.
 */
namespace Bellwick.Engine;

/// <summary>Reports the first finger's press, and later its release, to the collider it landed on.</summary>
sealed class ColliderEvents
{
    readonly List<Collider> colliders = [];
    Node? pressed;

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void Dispatch(InputState input)
    {
        if (input.Pressed)
        {
            pressed = Camera.Main is { } camera ? Pick(camera.ScreenToWorld(input.PointerPosition).XY())?.Node : null;
            Tell(static handler => handler.OnPress());
        }
        else if (input.Released)
        {
            Tell(static handler => handler.OnRelease());
            pressed = null;
        }
    }

    /// <summary>
    /// Priority is negated so that the highest sorts first: 5 beats 1, as -5 is less than -1. MinBy
    /// gives null when no collider is hit.
    /// </summary>
    Collider? Pick(Vector2 point) => colliders
        .Where(collider => collider.Contains(point))
        .MinBy(collider => (-collider.Priority, Vector2.Distance(collider.Centre, point)));

    void Tell(Action<IColliderHandler> news)
    {
        if (pressed is not { IsActiveInScene: true, IsDestroyed: false })
            return;

        foreach (var handler in pressed.Components.OfType<IColliderHandler>().ToList())
            Guard.Run(handler, news);
    }
}
