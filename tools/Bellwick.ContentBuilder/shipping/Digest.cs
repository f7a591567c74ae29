using System.Security.Cryptography;
using System.Text;

namespace Bellwick.ContentBuilder;

/// <summary>Names made from content.</summary>
static class Digest
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    /// <summary>A digest as GUID text, the form of every resource id.</summary>
    public static string AsId(string digest) => Guid.ParseExact(digest, "N").ToString();
}
