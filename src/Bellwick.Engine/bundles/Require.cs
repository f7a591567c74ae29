using System.Diagnostics.CodeAnalysis;

namespace Bellwick.Engine;

/// <summary>Refuses content that breaks a rule.</summary>
public static class Require
{
    /// <exception cref="InvalidDataException">The condition is false.</exception>
    public static void That([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new InvalidDataException(complaint);
    }
}
