namespace Bellwick.Engine;

public partial class Node
{
    public Node Root => Parent?.Root ?? this;

    /// <summary>True when this is the given object or lies beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first component of the kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of the kind on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of the kind on this object and beneath it, in tree order.</summary>
    public IEnumerable<T> GetInTree<T>(bool includeInactive = false) =>
        Tree(includeInactive).SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and its descendants, in tree order.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (!node.Active && !includeInactive)
                return;

            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }
}
