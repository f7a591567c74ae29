/*
 * How the latest fetch stands; LocalRemoteConfig starts out as Pending.
 */
namespace Bellwick.Services;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
