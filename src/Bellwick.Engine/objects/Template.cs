namespace Bellwick.Engine;

/// <summary>A recipe for an object tree, of which any number of copies can be made.</summary>
public class Template(Func<Node> build)
{
    /// <summary>A new dormant copy, which is in no scene.</summary>
    public Node Build()
    {
        var node = build();
        node.Source = this;
        return node;
    }

    /// <summary>Puts a new copy under the parent, or at the top of the scene; its callbacks have run on return.</summary>
    public Node Instantiate(Node? parent = null) => parent?.AddChild(Build()) ?? Scenes.Add(Build());

    /// <summary>Instantiates the template that a component's tree was built from, and returns the copy's component.</summary>
    public static T InstantiateCopyOf<T>(T original, Node? parent = null) where T : Component
    {
        var source = original.Node.Source ?? throw new InvalidOperationException($"{original.Node} has no template.");
        return ComponentOf<T>(source.Instantiate(parent));
    }

    internal static T ComponentOf<T>(Node node) where T : Component =>
        node.Get<T>() ?? throw new InvalidOperationException($"The template {node} carries no {typeof(T).Name}.");
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node) where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Node? parent = null) => ComponentOf<T>(base.Instantiate(parent));
}
