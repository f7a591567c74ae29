namespace Bellwick.Engine;

/// <summary>The active scene and the way to the next one.</summary>
public static class Scenes
{
    static SceneLoader Loader => GameEngine.Current.Scenes;

    public static string ActiveName => Loader.ActiveName;

    /// <summary>Raised with a scene's name once its objects are created.</summary>
    public static event Action<string> Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>Raised with a scene's name once its objects are destroyed.</summary>
    public static event Action<string> Unloaded
    {
        add => Loader.Unloaded += value;
        remove => Loader.Unloaded -= value;
    }

    /// <summary>The top objects, persistent ones included.</summary>
    public static IReadOnlyList<Node> Roots => GameEngine.Current.Stage.Roots;

    /// <summary>Begins to load a scene in place of the active one. An unknown name is logged and never finishes.</summary>
    public static SceneLoad LoadAsync(string name, bool allowActivation = true) => Loader.Begin(name, allowActivation);

    /// <summary>Puts a dormant tree at the top of the active scene; its callbacks have run on return.</summary>
    public static T Add<T>(T node) where T : Node
    {
        GameEngine.Current.Stage.AddRoot(node);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Puts a component on a new object that survives scene loads.</summary>
    public static T AddPersistent<T>(string name, T component) where T : Component
    {
        var node = new Node(name);
        node.KeepAcrossScenes();
        node.Add(component);
        Add(node);
        return component;
    }

    /// <summary>Searches every object. Too slow for each frame.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Roots.ToList().SelectMany(root => root.GetInTree<T>(includeInactive))
            .Where(found => found is not EngineObject { IsDestroyed: true });

    /// <inheritdoc cref="FindAll"/>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();
}
