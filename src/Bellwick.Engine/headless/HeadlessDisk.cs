namespace Bellwick.Engine;

/// <summary>Real files, without the wait for the hardware, on a disk that can be full.</summary>
public sealed class HeadlessDisk : IDisk
{
    /// <summary>While set, every new file breaks off half-way.</summary>
    public bool IsFull { get; set; }

    public void Create(string path, Action<Stream> write)
    {
        using var file = File.Create(path);
        write(file);
        if (!IsFull)
            return;

        file.SetLength(file.Length / 2);
        throw new IOException("No space left on device");
    }
}
