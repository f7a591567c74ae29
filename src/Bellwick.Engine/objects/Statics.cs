namespace Bellwick.Engine;

/// <summary>The game's static state. It lives in the running engine, so that each test gets a fresh game.</summary>
public static class Statics
{
    /// <summary>The one <typeparamref name="T"/> of this game, made on first use. Safe on any thread.</summary>
    public static T Of<T>() where T : class, new() => GameEngine.Current.Statics.GetOrCreate<T>();

    /// <summary>The <typeparamref name="T"/> that was <see cref="Set"/>, or null if there is none or it was destroyed.</summary>
    public static T? Find<T>() where T : class => GameEngine.Current.Statics.Find<T>();

    /// <summary>The <typeparamref name="T"/> that was <see cref="Set"/>, for code that cannot go on without it.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the moment.");

    public static void Set<T>(T? value) where T : class => GameEngine.Current.Statics.Set(value);
}
