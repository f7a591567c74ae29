namespace Bellwick.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer, an answer cut short, or an abort.</summary>
    ConnectionError,

    /// <summary>The server refused, or the local file is missing.</summary>
    ProtocolError,

    /// <summary>The body is too large, or could not be stored.</summary>
    DataProcessingError,
}
