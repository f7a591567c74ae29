namespace Bellwick.Services;

/// <summary>Whether the device has what the remote services need.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableUpdating,
    UnavailableOther,
}
