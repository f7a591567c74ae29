/*
 * Hands out copies of templates and takes them back, with one Pool for each template in a
 * dictionary held by Statics. Spawn finds or makes the pool, which reuses a waiting copy or builds
 * a new one. Despawn finds the pool that made a node by its id, then deactivates and queues the
 * node. Preload and PoolPreLoad fill the queue ahead of use.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bellwick.Game;

/// <summary>Reuses copies of templates. The pools outlive scenes; the copies do not.</summary>
public static class SimplePool
{
    /// <summary>
    /// Only the queue's starting capacity: it grows as needed and limits nothing.
    /// </summary>
    const int DEFAULT_POOL_SIZE = 3;

    static Dictionary<Template, Pool> _pools => Statics.Of<Pools>().ByTemplate;

    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Spawn(Template? template) => Spawn(template, Vector3.Zero, Quaternion.Identity);

    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Spawn(Template? template, Vector3 position, Quaternion rotation) =>
        template is null ? null : PoolOf(template, DEFAULT_POOL_SIZE).Spawn(position, rotation);

    public static T? Spawn<T>(Template<T>? template) where T : Component => Spawn(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Gives null for a null template, and also when the copy has no such component.
    /// </summary>
    public static T? Spawn<T>(Template<T>? template, Vector3 position, Quaternion rotation) where T : Component =>
        Spawn((Template?)template, position, rotation)?.Get<T>();

    /// <summary>Returns an object to its pool. One that no pool made is destroyed, and the action does not run.</summary>
    public static void Despawn(Node node, Action? actionDespawn = null)
    {
        // Asks the pools in turn, so the cost grows with their number. After ClearPool no pool
        // knows the earlier copies, and despawning one destroys it.
        if (_pools.Values.FirstOrDefault(pool => pool.MemberIDs.Contains(node.Id)) is not { } home)
        {
            Log.Info($"Object '{node.Name}' wasn't spawned from a pool. Destroying it instead.");
            node.Destroy();
            return;
        }

        // Runs before the copy is deactivated and queued, so the action still sees it as it was in
        // use.
        actionDespawn?.Invoke();
        home.Despawn(node);
    }

    /// <summary>Sees to it that so many copies are waiting, and returns them.</summary>
    public static Node[] Preload(Template? template, int count, Node? newParent = null)
    {
        if (template is null)
            return [];

        PoolOf(template, count);
        // All copies are taken before any goes back; returning each at once would hand out the
        // same one again. With 2 waiting and a count of 5, this takes the 2, builds 3 and leaves 5
        // waiting.
        Node[] copies = [.. Enumerable.Range(0, count).Select(_ => Spawn(template))];
        foreach (var copy in copies)
        {
            if (newParent is not null)
                copy.SetParent(newParent, keepWorldPosition: true);
            Despawn(copy);
        }

        return copies;
    }

    /// <summary>Adds so many new copies to those that are waiting.</summary>
    public static void PoolPreLoad(Template? template, int count, Node? newParent)
    {
        if (template is null)
            return;

        var pool = PoolOf(template, 1);
        // Create leaves the copy active, which Despawn needs, as it ignores inactive ones.
        for (var i = 0; i < count; i++)
            pool.Despawn(pool.Create(newParent));
    }

    /// <summary>The number of copies that are waiting.</summary>
    public static int GetStackCount(Template? template) =>
        template is null ? 0 : _pools.GetValueOrDefault(template)?.Waiting ?? 0;

    /// <summary>Forgets every pool. The copies stay as they are.</summary>
    public static void ClearPool() => _pools.Clear();

    /// <summary>
    /// The capacity counts only when this call makes the pool.
    /// </summary>
    static Pool PoolOf(Template template, int capacity) =>
        _pools.GetValueOrDefault(template) ?? (_pools[template] = new(template, capacity));

    sealed class Pools
    {
        public Dictionary<Template, Pool> ByTemplate { get; } = [];
    }

    sealed class Pool(Template _prefab, int capacity)
    {
        readonly Queue<Node> _inactive = new(capacity);
        int _nextId = 1;

        /// <summary>Every copy that this pool ever made.</summary>
        public HashSet<int> MemberIDs { get; } = [];

        /// <summary>
        /// Can include copies that were destroyed while waiting, since Spawn drops those only when
        /// it reaches them.
        /// </summary>
        public int Waiting => _inactive.Count;

        public Node Spawn(Vector3 position, Quaternion rotation)
        {
            // Oldest first, discarding destroyed copies until a live one turns up.
            while (_inactive.TryDequeue(out var waiting))
            {
                if (!waiting.IsDestroyed)
                    return Place(waiting);
            }
            return Scenes.Add(Place(Build()));

            Node Place(Node copy)
            {
                copy.Position = position;
                copy.Rotation = rotation;
                copy.Active = true;
                return copy;
            }
        }

        public Node Create(Node? parent) => parent?.AddChild(Build()) ?? Scenes.Add(Build());

        public void Despawn(Node copy)
        {
            // Keeps a copy from being queued twice, which would give one node to two callers.
            if (!copy.Active)
                return;

            copy.Active = false;
            _inactive.Enqueue(copy);
        }

        Node Build()
        {
            var copy = _prefab.Build();
            copy.Name = $"{copy.Name} ({_nextId++})";
            copy.Active = true;
            // Lets SimplePool.Despawn trace the copy back to this pool.
            MemberIDs.Add(copy.Id);
            return copy;
        }
    }
}
