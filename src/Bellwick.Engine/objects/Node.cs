namespace Bellwick.Engine;

/// <summary>
/// An object in the tree. A new tree lies dormant, so that it can be wired in peace; its components get their
/// callbacks once it joins a scene.
/// </summary>
public partial class Node(string name = "Object") : EngineObject
{
    static int lastId;

    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>Tells this object from every other in the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Setting it runs the callbacks of its tree before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True while the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The template this tree was built from, if any.</summary>
    public Template? Source { get; internal set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>The stage that holds this object as one of its roots.</summary>
    internal Stage? RootOf { get; set; }

    internal bool IsPersistent { get; private set; }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfActive();
        component.SyncRunning();
        return component;
    }

    /// <summary>Adds a child, which keeps its local placement, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant.");

        var position = keepWorldPosition ? Position : default;
        var stage = Root.RootOf;
        Detach();
        Parent = parent;
        if (parent is null)
            stage?.AddRoot(this);
        else
            parent.children.Add(this);

        if (keepWorldPosition)
            Position = position;
        RefreshActivity();
    }

    /// <summary>Lets this root object survive scene loads.</summary>
    public void KeepAcrossScenes() => IsPersistent = true;

    /// <summary>The tree reads as gone at once; its last callbacks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Root.RootOf?.QueueRemoval(this);
    }

    public override string ToString() => Name;

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        RootOf?.RemoveRoot(this);
    }

    internal void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // The whole tree changes state before any callback runs, so that no callback sees it half switched.
        List<Component> affected = [];
        Spread(affected);
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.SyncRunning();
    }

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? RootOf is not null);

    void Spread(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            if (!IsActiveInScene)
                component.StopAllRoutines();
            affected.Add(component);
        }

        foreach (var child in children)
            child.Spread(affected);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
