/*
 * Describes the next audio ad wanted; to change it, assign a new record to IAudioAds.Request.
 */
namespace Bellwick.Services;

public sealed record AudioAdRequest(AudioAdFormat Format, TimeSpan LongestDuration, bool ShowsBanner, CompanionSize BannerSize);
