namespace Bellwick.Game;

/// <summary>Copies of one effect under a holder in the scene. It grows when all of them are in use.</summary>
public sealed class EffectPool<T> where T : Component
{
    const int FirstCopies = 3;

    readonly List<T> copies = [];
    readonly Template<T> template;
    readonly Predicate<T> isFree;
    readonly Action<T> putAway;

    /// <param name="putAway">Keeps a new copy out of sight.</param>
    public EffectPool(string holderName, Template<T> template, Predicate<T> isFree, Action<T> putAway)
    {
        this.template = template;
        this.isFree = isFree;
        this.putAway = putAway;
        Holder = Scenes.Add(new Node(holderName));
        for (var i = 0; i < FirstCopies; i++)
            Grow();
    }

    public Node Holder { get; }

    /// <summary>A pool whose free copies are the inactive ones.</summary>
    public static EffectPool<T> OfInactive(string holderName, Template<T> template) =>
        new(holderName, template, copy => !copy.Node.Active, copy => copy.Node.Active = false);

    public T Take() => copies.Find(isFree) ?? Grow();

    T Grow()
    {
        var copy = template.Instantiate(Holder);
        putAway(copy);
        copies.Add(copy);
        return copy;
    }
}
