namespace Bellwick.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>The gate: once it is open, the scenes switch before the next drawing.</summary>
    public bool AllowActivation { get; set; }

    /// <summary>0.9 while the scene waits at its gate, 1 once it is active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
