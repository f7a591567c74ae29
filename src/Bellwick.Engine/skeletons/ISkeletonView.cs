namespace Bellwick.Engine;

/// <summary>A component that shows a skeleton, in the world or in the interface.</summary>
public interface ISkeletonView
{
    Node Node { get; }

    /// <summary>Made on first use, so it can be directed before its object is active.</summary>
    Skeleton Skeleton { get; }

    /// <summary>Makes the skeleton from the component's data; one that exists is replaced only when overwriting.</summary>
    void Initialize(bool overwrite);
}
