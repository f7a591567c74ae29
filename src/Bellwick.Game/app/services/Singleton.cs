namespace Bellwick.Game;

/// <summary>A component of which there is one: the first stays, and any later one destroys its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance => Statics.Find<T>();

    public bool m_DontDestroyOnLoad { get; set; } = true;

    protected virtual void OnAwake()
    {
    }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Statics.Set((T)this);
        if (Node.Parent is null && m_DontDestroyOnLoad)
            Node.KeepAcrossScenes();
        OnAwake();
    }
}
