namespace Bellwick.Engine;

/// <summary>Components due for one callback, which may join and leave while the list is being run.</summary>
sealed class CallbackList(Action<Component> callback)
{
    readonly List<Component?> members = [];
    bool hasGaps;

    public void Add(Component component) => members.Add(component);

    public void Remove(Component component)
    {
        var index = members.LastIndexOf(component);
        if (index < 0)
            return;

        members[index] = null;
        hasGaps = true;
    }

    /// <summary>Oldest first, those that join meanwhile included.</summary>
    public void Run()
    {
        for (var i = 0; i < members.Count; i++)
            Call(i);
        CloseGaps();
    }

    public void RunNewestFirst()
    {
        for (var i = members.Count - 1; i >= 0; i--)
            Call(i);
        CloseGaps();
    }

    public void Clear() => members.Clear();

    void Call(int index)
    {
        if (members[index] is { IsDestroyed: false } component)
            Guard.Run(component, callback);
    }

    void CloseGaps()
    {
        if (hasGaps)
            members.RemoveAll(static member => member is null);
        hasGaps = false;
    }
}
