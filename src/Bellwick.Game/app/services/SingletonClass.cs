namespace Bellwick.Game;

/// <summary>A plain object of which there is one, made on first use.</summary>
public class SingletonClass<T> where T : class, new()
{
    public static T Instance => Statics.Of<T>();
}
