namespace Bellwick.Engine;

/// <summary>The network. Called from any thread.</summary>
public interface IWeb
{
    /// <summary>Begins an HTTP GET and returns at once; the answer goes to the transfer.</summary>
    void Get(Uri address, WebTransfer transfer);
}
