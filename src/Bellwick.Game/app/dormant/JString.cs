using System.Buffers;
using System.Text;

namespace Bellwick.Game;

/// <summary>A text kept as UTF-8 in a buffer from an allocator, which gets it back on disposal.</summary>
public sealed class JString : IDisposable, IEquatable<JString>
{
    readonly IMemoryOwner<byte> buffer;
    readonly int length;

    public JString(string text, MemoryPool<byte> allocator)
    {
        buffer = allocator.Rent(Encoding.UTF8.GetByteCount(text));
        length = Encoding.UTF8.GetBytes(text, buffer.Memory.Span);
    }

    public string value => Encoding.UTF8.GetString(buffer.Memory.Span[..length]);

    public bool Equals(JString? other) => value == other?.value;

    public override bool Equals(object? obj) => Equals(obj as JString);

    public override int GetHashCode() => value.GetHashCode();

    public void Dispose() => buffer.Dispose();
}
