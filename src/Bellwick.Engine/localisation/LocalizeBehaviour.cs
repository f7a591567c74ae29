namespace Bellwick.Engine;

/// <summary>A component that shows something in the selected language.</summary>
public abstract class LocalizeBehaviour : Component
{
    /// <summary>Applies the localised text.</summary>
    public abstract void OnLocalize();
}
