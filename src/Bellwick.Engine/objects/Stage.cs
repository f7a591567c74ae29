/*
 * Keeps the root objects and a set of callback lists, so that a frame, physics step or layout
 * visits just the components enrolled for it. Enrol picks the lists from what a component's type
 * overrides, and Withdraw takes it out of them all. Pause and quit have no list and walk the tree
 * instead. Destroyed objects wait in a queue until RemoveDestroyed switches them off, runs their
 * last callbacks and detaches them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bellwick.Engine;

/// <summary>Holds the root objects of the running game and calls their components.</summary>
sealed class Stage
{
    /// <summary>
    /// Shared by all stages, since the answer depends on the type alone and reflection is slow.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Wants> overrides = new();

    readonly List<Node> roots = [];
    readonly Queue<Node> doomed = new();
    readonly CallbackList firstFrames = new(static component => component.RunFirstFrame());
    readonly CallbackList frames = new(static component => component.RunFrame());
    readonly CallbackList physicsSteps = new(static component => component.RunPhysicsStep());
    readonly CallbackList layouts = new(static component => component.RunLayout());
    readonly CallbackList looks = new(static component => component.AdvanceLook());

    public IReadOnlyList<Node> Roots => roots;

    public void AddRoot(Node node)
    {
        roots.Add(node);
        node.RootOf = this;
    }

    public void RemoveRoot(Node node)
    {
        roots.Remove(node);
        node.RootOf = null;
    }

    public void Enrol(Component component, bool needsFirstFrame)
    {
        var wants = OverridesOf(component);
        if (needsFirstFrame)
            firstFrames.Add(component);
        if (wants.Frame)
            frames.Add(component);
        if (wants.PhysicsStep)
            physicsSteps.Add(component);
        if (wants.Layout)
            layouts.Add(component);
        if (wants.Look)
            looks.Add(component);
    }

    public void Withdraw(Component component)
    {
        firstFrames.Remove(component);
        frames.Remove(component);
        physicsSteps.Remove(component);
        layouts.Remove(component);
        looks.Remove(component);
    }

    public void RunFirstFrames()
    {
        firstFrames.Run();
        firstFrames.Clear();
    }

    public void RunFrame() => frames.Run();

    public void RunPhysicsStep() => physicsSteps.Run();

    public void RunLayout() => layouts.RunNewestFirst();

    public void AdvanceLooks() => looks.Run();

    public void RunPause(bool paused) => RunOnAll(component => component.RunPause(paused));

    public void RunQuit() => RunOnAll(component => component.RunQuit());

    public void QueueRemoval(Node node) => doomed.Enqueue(node);

    public void RemoveDestroyed()
    {
        // An object queued by a callback during this loop is removed in the same call.
        while (doomed.TryDequeue(out var node))
        {
            // The node is already marked destroyed, so this switches its tree off before any
            // destroy callback; detaching comes last, so those callbacks can still reach the
            // parent.
            node.RefreshActivity();
            foreach (var component in node.GetInTree<Component>(includeInactive: true).ToList())
                Guard.Run(component, static gone => gone.RunDestroy());
            node.Detach();
        }
    }

    void RunOnAll(Action<Component> callback)
    {
        foreach (var component in roots.SelectMany(root => root.GetInTree<Component>()).ToList())
        {
            // Checked again at each turn, because an earlier callback may have stopped or
            // destroyed a component in the copied list.
            if (component is { IsRunning: true, IsDestroyed: false })
                Guard.Run(component, callback);
        }
    }

    static Wants OverridesOf(Component component) => overrides.GetOrAdd(
        component.GetType(),
        static type => new(
            Overrides(type, "OnFrame"),
            Overrides(type, "OnPhysicsStep"),
            Overrides(type, "OnLayout"),
            Overrides(type, "AdvanceLook")));

    /// <summary>
    /// An inherited callback is still declared by Component, so a different declaring type means an
    /// override. The names are plain strings and must follow any renaming: a lookup that finds
    /// nothing yields null, which also counts as overridden.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    /// <summary>The callbacks that a kind of component overrides, and so is due.</summary>
    readonly record struct Wants(bool Frame, bool PhysicsStep, bool Layout, bool Look);
}
