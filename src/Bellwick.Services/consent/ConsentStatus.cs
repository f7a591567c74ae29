/*
 * Where consent stands; LocalConsent goes from Required to Obtained.
 */
namespace Bellwick.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
