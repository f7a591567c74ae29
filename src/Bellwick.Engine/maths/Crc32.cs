/*
 * Folds in one byte at a time through a table of 256 precomputed steps.
 */
namespace Bellwick.Engine;

/// <summary>The checksum that zip entries and PNG chunks carry.</summary>
static class Crc32
{
    const uint Polynomial = 0xedb88320;

    static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        // Starts from all ones and inverts at the end, so empty input gives 0.
        var sum = uint.MaxValue;
        foreach (var value in bytes)
            sum = Table[(byte)(sum ^ value)] ^ sum >> 8;
        return ~sum;
    }

    /// <summary>
    /// Eight shifts, one per bit, lowest first.
    /// </summary>
    static uint TableEntry(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (sum, _) => (sum & 1) == 1 ? Polynomial ^ sum >> 1 : sum >> 1);
}
