namespace Bellwick.Engine;

/// <summary>Where new files get their bytes. Called from any thread.</summary>
public interface IDisk
{
    /// <summary>Creates the file, and returns once what was written would survive a power cut.</summary>
    void Create(string path, Action<Stream> write);
}
