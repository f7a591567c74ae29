namespace Bellwick.Engine;

/// <summary>A component or record with rules of its own, which are checked when it comes out of a bundle.</summary>
public interface ICheckable
{
    /// <exception cref="InvalidDataException">A rule is broken.</exception>
    void Check();
}
