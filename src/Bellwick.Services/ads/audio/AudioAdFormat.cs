/*
 * Names the kinds of audio ad that a request asks for.
 */
namespace Bellwick.Services;

public enum AudioAdFormat
{
    Rewarded,
    Skippable,
}
