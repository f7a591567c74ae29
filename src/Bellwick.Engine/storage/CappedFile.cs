using System.Text;

namespace Bellwick.Engine;

/// <summary>
/// A text file that grows by lines, written off the calling thread. When it is full it becomes the ".old" file beside it
/// and a new one begins. Lines that cannot be written are dropped, as a log has nowhere to complain to.
/// </summary>
public sealed class CappedFile(string path, long maxBytes, IWorkerPool workers)
{
    const int MostWaitingLines = 10_000;

    readonly Lock gate = new();
    readonly Lock writing = new();
    List<string> waiting = [];

    /// <summary>Safe on any thread.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            if (waiting.Count < MostWaitingLines)
                waiting.Add(line);
            if (waiting.Count == 1)
                workers.Run(Flush);
        }
    }

    /// <summary>Writes the waiting lines on the calling thread.</summary>
    public void Flush()
    {
        lock (writing)
        {
            List<string> lines;
            lock (gate)
            {
                lines = waiting;
                waiting = [];
            }

            try
            {
                if (lines.Count > 0)
                    Write(lines);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
            }
        }
    }

    void Write(List<string> lines)
    {
        var file = Open();
        try
        {
            foreach (var line in lines)
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
                {
                    file.Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }

                file.Write(bytes);
            }
        }
        finally
        {
            file.Dispose();
        }
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
