namespace Bellwick.Engine;

/// <summary>Behaviour on an object. The engine calls the callbacks that a component overrides.</summary>
public abstract partial class Component : EngineObject
{
    Node? node;
    bool created;
    bool started;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The object as a rectangle, for components of the interface.</summary>
    public RectNode RectNode => (RectNode)Node;

    /// <summary>The component's own switch. A disabled component keeps its routines.</summary>
    [Bundled]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame after routines and tweens have moved things, children before their parents.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only after an <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or returned (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Name}.");

        node = owner;
        Attached();
    }

    /// <summary>For engine components that shape their object even while it is dormant.</summary>
    internal virtual void Attached() { }

    /// <summary>
    /// For engine components' own bookkeeping, which a subclass's <see cref="OnEnable"/> then need not call: just before it.
    /// </summary>
    internal virtual void StartedRunning() { }

    /// <summary>Undoes <see cref="StartedRunning"/>, just after <see cref="OnDisable"/>.</summary>
    internal virtual void StoppedRunning() { }

    /// <summary>For engine components that change how a canvas draws their object and its tree. A pure read.</summary>
    internal virtual void Adjust(ref Branch branch) { }

    /// <summary>For engine components whose look moves by itself: once a frame, after layout, so never while drawing.</summary>
    internal virtual void AdvanceLook() { }

    internal void CreateIfActive()
    {
        if (created || IsDestroyed || !Node.IsActiveInScene)
            return;

        created = true;
        Guard.Run(this, static component => component.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = created && Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameEngine.Current.Stage.Enrol(this, needsFirstFrame: !started);
            Guard.Run(this, static component => component.StartedRunning());
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            GameEngine.Current.Stage.Withdraw(this);
            Guard.Run(this, static component => component.OnDisable());
            Guard.Run(this, static component => component.StoppedRunning());
        }
    }

    internal void RunFirstFrame()
    {
        started = true;
        OnFirstFrame();
    }

    internal void RunFrame()
    {
        if (started)
            OnFrame();
    }

    internal void RunPhysicsStep()
    {
        if (started)
            OnPhysicsStep();
    }

    internal void RunLayout() => OnLayout();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    internal void RunDestroy()
    {
        if (created)
            OnDestroy();
    }
}
