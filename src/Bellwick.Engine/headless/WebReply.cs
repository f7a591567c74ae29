using System.Text;

namespace Bellwick.Engine;

/// <summary>How a scripted server answers: <c>WebReply.Ok(bytes) with { DelaySeconds = 2 }</c>.</summary>
public sealed record WebReply(int Status, byte[] Body)
{
    /// <summary>A server that accepts the request and never says a word.</summary>
    public static WebReply Stall => Ok([]) with { DelaySeconds = double.PositiveInfinity };

    /// <summary>The wait before the head of the answer.</summary>
    public double DelaySeconds { get; init; }

    /// <summary>The pace at which the body drips in.</summary>
    public double BytesPerSecond { get; init; } = double.PositiveInfinity;

    /// <summary>The server falls silent after this many bytes, and keeps the connection open.</summary>
    public int? StallAfterBytes { get; init; }

    /// <summary>The server hangs up after this many bytes.</summary>
    public int? CutAfterBytes { get; init; }

    public static WebReply Ok(byte[] body) => new(200, body);

    public static WebReply Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static WebReply Error(int status) => new(status, []);
}
