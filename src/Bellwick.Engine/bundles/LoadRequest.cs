namespace Bellwick.Engine;

/// <summary>A load that goes on over several frames. Poll it, or await its task.</summary>
public sealed class LoadRequest<T> where T : class
{
    internal LoadRequest(Func<LoadRequest<T>, Task<T>> load) => Task = Run(load);

    /// <summary>Ends with the result, or with null when the load failed; the log says why.</summary>
    public Task<T?> Task { get; }

    public bool IsDone => Task.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>Null until it is done, and after a failure.</summary>
    public T? Result => IsDone ? Task.Result : null;

    async Task<T?> Run(Func<LoadRequest<T>, Task<T>> load)
    {
        try
        {
            return await load(this);
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileError())
        {
            Log.Warning($"An asset cannot be loaded: {exception.Message}");
            return null;
        }
        finally
        {
            Progress = 1;
        }
    }
}
